using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws in memory and copies the pixels to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKSizeI _size;

    public SKCanvas Begin(SKSizeI size, out bool isNew)
    {
        isNew = _surface is null || _size != size;
        if (isNew)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            _size = size;
        }

        return _surface!.Canvas;
    }

    public void Present()
    {
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target == null || target->w != _size.Width || target->h != _size.Height)
        {
            // A resize that comes while SDL makes the surface leaves it at the old size for good, so the next frame gets a new one,
            // and paints it whole, since it must be shown even if nothing changes.
            SDL_DestroyWindowSurface(window);
            _surface?.Dispose();
            _surface = null;
            return;
        }

        using var pixels = _surface!.PeekPixels();
        if (target->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 && BitConverter.IsLittleEndian)
        {
            // The same bytes in the same order, which SDL would still take apart pixel by pixel.
            byte* from = (byte*)pixels.GetPixels();
            byte* to = (byte*)target->pixels;
            var row = target->w * sizeof(uint);
            for (var y = 0; y < target->h; y++)
            {
                Buffer.MemoryCopy(from + (y * pixels.RowBytes), to + (y * target->pitch), row, row);
            }
        }
        else
        {
            SDL_ConvertPixels(
                target->w, target->h, SDL_PIXELFORMAT_BGRA32, pixels.GetPixels(), pixels.RowBytes,
                target->format, target->pixels, target->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();
}
