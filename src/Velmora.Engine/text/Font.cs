using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A typeface, with the system's families to borrow letters from where it has none, and the sprites that text can show inline.
/// </summary>
public sealed class Font
{
    public static readonly Font Default = Installed("sans-serif", (int)SKFontStyleWeight.Bold);

    private const float MeasuringSize = 256;

    // All three only remember facts about the fonts, so runs may share them.
    private readonly Lazy<SKTypeface> _face;
    private readonly Lazy<SKTypeface[]> _fallbacks;
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();

    private Font(string name, Func<SKTypeface?> load, string[] fallbackFamilies, string spriteFolder)
    {
        _face = new(() => load() ?? Substitute(name));

        // Some systems answer any family name with their default family: a fallback must be the family asked for.
        _fallbacks = new(() => [.. fallbackFamilies.Select(family => Match(family, _face.Value.FontWeight) is { } face
            && face.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase) ? face : null).OfType<SKTypeface>()]);
        SpriteFolder = spriteFolder;
    }

    internal string SpriteFolder { get; }

    /// <summary>The height of capitals at size 1. Lines are centred on it, which looks right whatever the font's own metrics.</summary>
    internal float CapHeight => GlyphOf('H').Height;

    /// <summary>A font of this system's, by family name.</summary>
    public static Font Installed(string family, int weight, string spriteFolder = "") =>
        new(family, () => Match(family, weight) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold), [], spriteFolder);

    /// <summary>A font file that travels with the game, so that its text looks the same on every system.</summary>
    /// <param name="file">The file's path in the content folder.</param>
    /// <param name="fallbackFamilies">The system's families to try, in turn, for a letter the file lacks.</param>
    /// <param name="spriteFolder">Holds the sprite of the tag <c>&lt;sprite=N&gt;</c> under the name N.</param>
    public static Font Bundled(string file, string[] fallbackFamilies, string spriteFolder = "") =>
        new(file, () => SKTypeface.FromFile(Path.Combine(RunOptions.FindContentFolder(), file)), fallbackFamilies, spriteFolder);

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (codePoint, self) => self.Measure(codePoint), this);

    private static SKTypeface? Match(string family, int weight) =>
        SKFontManager.Default.MatchFamily(family, new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));

    private static SKTypeface Substitute(string name)
    {
        Warn($"The font {name} cannot be read; the system's sans-serif stands in.");
        return SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);
    }

    private static void Warn(string message) => Run.CurrentOrNull?.Logger.Write(new LogEntry(LogLevel.Warning, message));

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private Glyph Measure(int codePoint)
    {
        var face = Array.Find([_face.Value, .. _fallbacks.Value], face => Has(face, codePoint))
            ?? SKFontManager.Default.MatchCharacter(codePoint);
        if (face == null)
        {
            // The font's own sign for a missing letter stands in, and the rest of the text is drawn as ever.
            face = _face.Value;
            Warn($"No font on this system has the character U+{codePoint:X4}.");
        }

        using var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        var advance = font.MeasureText([id], out var ink);
        return new Glyph(face, id, advance / MeasuringSize, -ink.Top / MeasuringSize);
    }

    /// <summary>One character's shape, measured at size 1.</summary>
    internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance, float Height);
}
