using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Turns vector drawing into a picture that is cheap to draw again.</summary>
internal static class Raster
{
    public const int LargestSide = 4096;

    private const int PixelsPerBand = 60_000;
    private const int MostBands = 8;

    public static SKImage Make(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(FormatFor(width, height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Stretches a picture of that size over the raster. A large one is drawn in bands, on several threads.</summary>
    public static SKImage Make(int width, int height, SKPicture picture, Vector2 size)
    {
        using var bitmap = new SKBitmap(FormatFor(width, height));
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, MostBands);
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRectI(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(width / size.X, height / size.Y);
            canvas.DrawPicture(picture);
        });

        // The image then shares the pixels and does not copy them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The part of a raster that is not clear, with a margin for smoothing. Empty for a blank one.</summary>
    public static SKRect InkedArea(SKImage raster)
    {
        const int Margin = 2;
        using var pixels = raster.PeekPixels();
        var (left, top, right, bottom) = (raster.Width, raster.Height, 0, 0);
        for (var y = 0; y < raster.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan().Slice(y * pixels.RowBytes, raster.Width * sizeof(uint)));
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        var inked = new SKRect(left - Margin, top - Margin, right + Margin, bottom + Margin);
        return bottom == 0 ? SKRect.Empty : SKRect.Intersect(inked, SKRect.Create(raster.Width, raster.Height));
    }

    private static SKImageInfo FormatFor(int width, int height) =>
        new(Math.Max(1, width), Math.Max(1, height), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
