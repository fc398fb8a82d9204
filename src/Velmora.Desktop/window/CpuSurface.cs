using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws in memory and copies the pixels that changed to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private SKSizeI _size;
    private SDL_Surface* _target;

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

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target == null || target->w != _size.Width || target->h != _size.Height)
        {
            // A resize that comes while SDL makes the surface leaves it at the old size for good, so the next frame gets a new one.
            SDL_DestroyWindowSurface(window);
            _target = null;
            return;
        }

        // The window's own surface starts blank, so it is given everything once.
        var (whole, isFresh) = (SKRectI.Create(_size), target != _target);
        _target = target;
        using var pixels = _surface!.PeekPixels();
        var targetBytes = SDL_GetPixelFormatDetails(target->format)->bytes_per_pixel;
        Span<SDL_Rect> updated = stackalloc SDL_Rect[isFresh ? 1 : changed.Count];
        var count = 0;
        for (var i = 0; i < updated.Length; i++)
        {
            var area = SKRectI.Intersect(isFresh ? whole : changed[i], whole);
            if (area.IsEmpty)
            {
                continue;
            }

            SDL_ConvertPixels(
                area.Width, area.Height, SDL_PIXELFORMAT_BGRA32, pixels.GetPixels(area.Left, area.Top), pixels.RowBytes,
                target->format, target->pixels + area.Top * target->pitch + area.Left * targetBytes, target->pitch);
            updated[count++] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }

        fixed (SDL_Rect* rects = updated)
        {
            SDL_UpdateWindowSurfaceRects(window, rects, count);
        }
    }

    public void Dispose() => _surface?.Dispose();
}
