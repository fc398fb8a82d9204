using System.Globalization;
using System.Text;

namespace Velmora.Engine;

/// <summary>A character or an inline sprite, with the style that the tags around it give it.</summary>
/// <param name="Scale">Its size as a share of the label's.</param>
/// <param name="Raise">Its lift above the baseline, in units of its size.</param>
internal readonly record struct Letter(int CodePoint, int? SpriteIndex, float Scale, Color? Color, float Raise);

/// <summary>Reads the tags sprite, size, color and voffset. Unmatched closing tags are dropped; anything else stays as text.</summary>
public sealed class RichText
{
    private const int SpritePlaceholder = 0xfffc;

    private readonly List<Letter> _letters = [];
    private readonly Stack<float> _scales = new();
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _raises = new();
    private readonly float _fontSize;

    private RichText(float fontSize) => _fontSize = fontSize;

    /// <summary>The characters that a label would show, without tags and sprites.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, fontSize: 1, readsTags: true)
        .Where(letter => letter.SpriteIndex == null)
        .Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    internal static List<Letter> Parse(ReadOnlySpan<char> text, float fontSize, bool readsTags)
    {
        var parser = new RichText(fontSize);
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && parser.TryTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            parser.Add(rune.Value is '\t' or '\r' ? ' ' : rune.Value, null);
            text = text[length..];
        }

        return parser._letters;
    }

    private static bool TryNumber(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static bool Open<T>(Stack<T> stack, T value)
    {
        stack.Push(value);
        return true;
    }

    private static bool Close<T>(Stack<T> stack)
    {
        stack.TryPop(out _);
        return true;
    }

    private bool TryTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\" ");
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "sprite" => int.TryParse(value, CultureInfo.InvariantCulture, out var index) && Add(SpritePlaceholder, index),
            "size" => TryNumber(value.TrimEnd('%'), out var size) && Open(_scales, size / (value.EndsWith('%') ? 100 : _fontSize)),
            "color" => Color.TryParse(value.ToString(), out var color) && Open(_colors, color),
            "voffset" => value.EndsWith("em") && TryNumber(value[..^2], out var raise) && Open(_raises, raise),
            "/size" => Close(_scales),
            "/color" => Close(_colors),
            "/voffset" => Close(_raises),
            _ => false,
        };
    }

    private bool Add(int codePoint, int? spriteIndex)
    {
        _raises.TryPeek(out var raise);
        var scale = _scales.Count > 0 ? _scales.Peek() : 1;
        Color? color = _colors.Count > 0 ? _colors.Peek() : null;
        _letters.Add(new Letter(codePoint, spriteIndex, scale, color, raise));
        return true;
    }
}
