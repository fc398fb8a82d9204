using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Draws in memory and shows the pixels in the window. Where the window's surface holds its pixels in the order Skia draws
/// them, Skia draws straight into it and nothing is copied; elsewhere a picture of our own is converted at every frame.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKSizeI _size;

    /// <summary>The window surface's pixels that <see cref="_surface"/> draws into, or null when it has pixels of its own.</summary>
    private nint _shared;

    public SKCanvas Begin(SKSizeI size, out bool isNew)
    {
        var target = SDL_GetWindowSurface(window);
        var shared = target != null && target->w == size.Width && target->h == size.Height && IsSkiaOrder(target->format)
            ? (nint)target->pixels
            : 0;
        isNew = _surface is null || _size != size || _shared != shared;
        if (isNew)
        {
            _surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = shared != 0 ? SKSurface.Create(info, shared, target->pitch) : SKSurface.Create(info);
            (_size, _shared) = (size, shared);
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
            Forget();
            return;
        }

        if (_shared != 0 && (nint)target->pixels != _shared)
        {
            // The window's pixels were made again under the picture: the next frame paints a new one whole.
            Forget();
            return;
        }

        if (_shared == 0)
        {
            using var pixels = _surface!.PeekPixels();
            SDL_ConvertPixels(
                target->w, target->h, SDL_PIXELFORMAT_BGRA32, pixels.GetPixels(), pixels.RowBytes,
                target->format, target->pixels, target->pitch);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Forget()
    {
        _surface?.Dispose();
        _surface = null;
    }

    public void Dispose() => _surface?.Dispose();

    /// <summary>Four bytes a pixel, blue first, with the fourth byte unused: Skia's own order on a little-endian machine.</summary>
    private static bool IsSkiaOrder(SDL_PixelFormat format) =>
        BitConverter.IsLittleEndian && format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
}
