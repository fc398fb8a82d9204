namespace Velmora.Engine;

/// <summary>Letters broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    /// <summary>An inline sprite's side, in units of the font size.</summary>
    public const float SpriteSize = 1.1f;

    /// <summary>The room after an inline sprite, which keeps the next letter's outline off it.</summary>
    private const float SpriteGap = 0.16f;

    private const int FirstIdeograph = 0x2e80;

    private readonly float _lineSpacing;

    public TextLayout(List<Letter> letters, Font font, float fontSize, float lineSpacing, float wrapWidth)
    {
        (Letters, Font, FontSize, _lineSpacing) = (letters, font, fontSize, lineSpacing);
        for (var start = 0; start < letters.Count;)
        {
            var next = EndOfLine(start, wrapWidth);
            AddLine(start, next);
            start = next;
        }
    }

    public List<Letter> Letters { get; }
    public Font Font { get; }
    public float FontSize { get; }
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Some word was wider than a whole line.</summary>
    public bool SplitsAWord { get; private set; }

    public float AdvanceOf(in Letter letter) => FontSize * letter.Scale * letter switch
    {
        { SpriteIndex: not null } => SpriteSize + SpriteGap,
        { CodePoint: '\n' } => 0,
        _ => Font.GlyphOf(letter.CodePoint).Advance,
    };

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += AdvanceOf(Letters[i]);
        }

        return width;
    }

    private int EndOfLine(int start, float wrapWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            var codePoint = Letters[i].CodePoint;
            if (codePoint == '\n')
            {
                return i + 1;
            }

            width += AdvanceOf(Letters[i]);
            if (width > wrapWidth && codePoint != ' ' && i > start)
            {
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (codePoint == ' ' || (codePoint >= FirstIdeograph && Letters[i].SpriteIndex == null))
            {
                lastBreak = i + 1;
            }
        }

        return Letters.Count;
    }

    private void AddLine(int start, int next)
    {
        var end = next;
        while (end > start && Letters[end - 1].CodePoint is ' ' or '\n')
        {
            end--;
        }

        // An enlarged sprite may stick out of its line; otherwise a big coin would shrink the price beside it.
        var scale = 0f;
        for (var i = start; i < next; i++)
        {
            scale = Math.Max(scale, Letters[i].SpriteIndex == null ? Letters[i].Scale : Math.Min(1, Letters[i].Scale));
        }

        var height = FontSize * scale * _lineSpacing;
        var line = new Line(start, end, WidthOf(start, end), Height + height / 2, FontSize * scale);
        Lines.Add(line);
        Width = Math.Max(Width, line.Width);
        Height += height;
    }

    /// <param name="Middle">How far the line's middle lies below the top of the text.</param>
    public readonly record struct Line(int Start, int End, float Width, float Middle, float FontSize);
}
