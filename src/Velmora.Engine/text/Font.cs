using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>An installed font by family name, with a fallback family and the sprites that text can show inline.</summary>
/// <param name="spriteFolder">Holds the sprite of the tag <c>&lt;sprite=N&gt;</c> under the name N.</param>
public sealed class Font(string family, int weight, string? fallbackFamily = null, string spriteFolder = "")
{
    public static readonly Font Default = new("sans-serif", (int)SKFontStyleWeight.Bold);

    private const float MeasuringSize = 256;

    // Both only remember facts about the installed fonts, so runs may share them.
    private readonly Lazy<SKTypeface> _face =
        new(() => Match(family, weight) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();

    internal string SpriteFolder => spriteFolder;

    /// <summary>The height of capitals at size 1. Lines are centred on it, which looks right whatever the font's own metrics.</summary>
    internal float CapHeight => GlyphOf('H').Height;

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (codePoint, self) => self.Measure(codePoint), this);

    private static SKTypeface? Match(string family, int weight) =>
        SKFontManager.Default.MatchFamily(family, new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));

    private Glyph Measure(int codePoint)
    {
        using var main = Sized(_face.Value, MeasuringSize);
        var face = main.ContainsGlyph(codePoint)
            ? _face.Value
            : SKFontManager.Default.MatchCharacter(fallbackFamily, codePoint) ?? _face.Value;
        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        var advance = font.MeasureText([id], out var ink);
        return new Glyph(face, id, advance / MeasuringSize, -ink.Top / MeasuringSize);
    }

    /// <summary>One character's shape, measured at size 1.</summary>
    internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance, float Height);
}
