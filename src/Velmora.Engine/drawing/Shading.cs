using SkiaSharp;

namespace Velmora.Engine;

/// <summary>What happens to a picture's colours on the way to the screen: tint, then grey, then flash.</summary>
public readonly record struct Shading(Color Tint, bool Greyscale = false, float Flash = 0, Color FlashColor = default)
{
    // Grey is lifted a little, so that disabled things look pale rather than dirty.
    private const float GreyRange = 0.9f;
    private const float GreyLift = 0.06f;
    private static readonly Vector3 Luminance = new Vector3(0.3f, 0.59f, 0.11f) * GreyRange;

    internal bool OnlyFades => Tint is { R: 1, G: 1, B: 1 } && !Greyscale && Flash == 0;

    /// <summary>The same without the tint's hue, for parts that keep their colour.</summary>
    internal Shading Untinted => this with { Tint = Color.White.WithAlpha(Tint.A) };

    internal Color Apply(Color color)
    {
        color *= Tint;
        if (Greyscale)
        {
            var grey = Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance) + GreyLift;
            color = new Color(grey, grey, grey, color.A);
        }

        return Color.Lerp(color, FlashColor.WithAlpha(color.A), Flash);
    }

    /// <summary><see cref="Apply"/> as a filter, leaving alpha alone. It is linear, so black and the primaries define it.</summary>
    internal SKColorFilter CreateFilter()
    {
        var (black, red, green, blue) = (Apply(Color.Black), Apply(new(1, 0, 0)), Apply(new(0, 1, 0)), Apply(new(0, 0, 1)));
        return SKColorFilter.CreateColorMatrix(
        [
            red.R - black.R, green.R - black.R, blue.R - black.R, 0, black.R,
            red.G - black.G, green.G - black.G, blue.G - black.G, 0, black.G,
            red.B - black.B, green.B - black.B, blue.B - black.B, 0, black.B,
            0, 0, 0, 1, 0,
        ]);
    }
}
