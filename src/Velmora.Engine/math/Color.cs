/*
 * Holds a colour as four floats, reads it from a name or hex digits and turns it into bytes for
 * output. Parse relies on TryParse, which looks for a name before it tries hex, and both routes
 * build the colour with FromRgb. Blending and multiplying do not clamp, so channels may leave 0 to
 * 1 until ToByte limits them.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>A colour with channels from 0 to 1. In content it is written as "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Names match in any letter case. Green is a darker 0x00c000 here; 0x00ff00 is lime.
    /// </summary>
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xffffff,
        ["red"] = 0xff0000,
        ["green"] = 0x00c000,
        ["blue"] = 0x0000ff,
        ["yellow"] = 0xffeb04,
        ["orange"] = 0xff8000,
        ["purple"] = 0xa020f0,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["cyan"] = 0x00ffff,
        ["magenta"] = 0xff00ff,
        ["lime"] = 0x00ff00,
        ["brown"] = 0xa52a2a,
    };

    public static Color FromRgb(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(string text, out Color color)
    {
        // A failed parse leaves every channel at 0, alpha included.
        color = default;
        if (Named.TryGetValue(text, out var named))
        {
            color = FromRgb(named);
            return true;
        }

        // The leading # is optional.
        var digits = text.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // Eight digits keep alpha in the lowest byte: ff800080 splits into 0xff8000 and 0x80, an
        // alpha of about 0.5.
        color = digits.Length == 6 ? FromRgb(value) : FromRgb(value >> 8).WithAlpha((value & 0xff) / 255f);
        return true;
    }

    /// <summary>Blends from one colour to another; the fraction is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Alpha is multiplied too, so a tint can also fade.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbb", as a rich-text colour tag takes it.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
