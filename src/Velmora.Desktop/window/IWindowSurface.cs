using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way of getting a drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, of the given size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();

    /// <summary>Waits for drawing that goes on after <see cref="Present"/> has returned.</summary>
    void Finish()
    {
    }
}
