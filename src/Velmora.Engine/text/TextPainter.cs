/*
 * Paints a finished text layout in passes over the same lines: where there is an outline, its
 * dropped copy and then the outline itself, and last the fill on top. Each pass cuts a line into
 * runs of letters that share style and face, and draws a run as one text blob or a single sprite.
 * Positions come from the layout's own widths, so the passes line up.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws a layout with its top left corner at the canvas's origin.</summary>
/// <param name="OutlineWidth">How far the outline reaches beyond the letters, in units of the font size.</param>
/// <param name="Align">0 to set the lines flush left, 1 flush right.</param>
internal readonly record struct TextPainter(TextLayout Layout, Color Color, Color Outline, float OutlineWidth, float Align)
{
    /// <summary>Outlined text sits on a slightly dropped copy of its outline, which gives it weight.</summary>
    private const float Drop = 0.45f;

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = Outline.ToSkia() };
        if (OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the letter's edge, so only half of it reaches outwards. An
            // outline of 0.1 at size 40 needs a stroke of 8 to show 4, and its copy drops by 1.8.
            paint.StrokeWidth = 2 * OutlineWidth * Layout.FontSize;
            DrawLines(canvas, paint, Drop * OutlineWidth * Layout.FontSize, isOutline: true);
            DrawLines(canvas, paint, 0, isOutline: true);
        }

        paint.Style = SKPaintStyle.Fill;
        DrawLines(canvas, paint, 0, isOutline: false);
    }

    /// <summary>
    /// Blanking the code point on both sides leaves only the style and the sprite index to compare.
    /// </summary>
    private static bool SameRun(in Letter a, in Letter b) => a with { CodePoint = 0 } == b with { CodePoint = 0 };

    private void DrawLines(SKCanvas canvas, SKPaint paint, float drop, bool isOutline)
    {
        var inSight = canvas.LocalClipBounds;
        foreach (var line in Layout.Lines)
        {
            // A line counts as reaching one font size either way from its middle: with middle 100
            // and size 40 it is skipped once the clip starts below 140.
            if (line.Middle + line.FontSize < inSight.Top || line.Middle - line.FontSize > inSight.Bottom)
            {
                continue;
            }

            var x = (Layout.Width - line.Width) * Align;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var letter = Layout.Letters[start];
                // The canvas's y grows downwards, so a raise is subtracted.
                var middle = line.Middle + drop - letter.Raise * letter.Scale * Layout.FontSize;
                end = EndOfRun(start, line.End);
                if (letter.SpriteIndex == null)
                {
                    paint.Color = (isOutline ? Outline : letter.Color ?? Color).ToSkia();
                    // The baseline lies half a capital's height below the middle. It uses the
                    // line's size, not the letter's, so that small and large letters share one
                    // baseline.
                    DrawRun(canvas, paint, start, end, new SKPoint(x, middle + Layout.Font.CapHeight * line.FontSize / 2));
                }
                else if (!isOutline)
                {
                    DrawSprite(canvas, letter, x, middle);
                }

                // Sprites move x even in the outline passes that skip them; otherwise the letters
                // after them would leave their outlines.
                x += Layout.WidthOf(start, end);
            }
        }
    }

    /// <summary>
    /// The result is at least start + 1, which keeps the caller's loop moving. A sprite is a run of
    /// its own, and a change of face ends a run because a blob run takes one font.
    /// </summary>
    private int EndOfRun(int start, int limit)
    {
        var (first, end) = (Layout.Letters[start], start + 1);
        while (first.SpriteIndex == null && end < limit
            && SameRun(first, Layout.Letters[end]) && GlyphAt(end).Face == GlyphAt(start).Face)
        {
            end++;
        }

        return end;
    }

    private Font.Glyph GlyphAt(int index) => Layout.Font.GlyphOf(Layout.Letters[index].CodePoint);

    private void DrawRun(SKCanvas canvas, SKPaint paint, int start, int end, SKPoint origin)
    {
        using var font = Font.Sized(GlyphAt(start).Face, Layout.FontSize * Layout.Letters[start].Scale);
        using var builder = new SKTextBlobBuilder();
        var glyphs = new ushort[end - start];
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = GlyphAt(start + i).Id;
        }

        builder.AddRun(glyphs, font, origin);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
    }

    private void DrawSprite(SKCanvas canvas, Letter letter, float x, float middle)
    {
        var sprite = (SvgSprite)Resources.Require<Sprite>($"{Layout.Font.SpriteFolder}/{letter.SpriteIndex}");
        var side = TextLayout.SpriteSize * Layout.FontSize * letter.Scale;
        // Each axis is scaled by itself to fill a square: at size 40 the side is 44, so a 64 by 32
        // picture is scaled by 0.6875 and 1.375.
        var placement = SKMatrix.CreateScaleTranslation(side / sprite.Size.X, side / sprite.Size.Y, x, middle - side / 2);
        canvas.DrawPicture(sprite.Picture, placement);
    }
}
