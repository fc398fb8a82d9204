using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Turns vector drawing into a picture that is cheap to draw again.</summary>
internal static class Raster
{
    public const int LargestSide = 4096;

    public static SKImage Make(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
