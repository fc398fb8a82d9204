using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way of getting a drawing into the window. Its canvas keeps its pixels from one frame to the next.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, of the given size in pixels, holding the last one unless it is new.</summary>
    SKCanvas Begin(SKSizeI size, out bool isNew);

    /// <summary>Shows the whole canvas.</summary>
    void Present();

    /// <summary>Has the next frame start on a new canvas, as when the window's own pixels may have been made again.</summary>
    void Forget()
    {
    }

    /// <summary>Waits for drawing that goes on after <see cref="Present"/> has returned.</summary>
    void Finish()
    {
    }
}
