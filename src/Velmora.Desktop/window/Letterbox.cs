using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly struct Letterbox
{
    public Letterbox(SKSizeI window)
    {
        Scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var size = new SKSize(Screen.Width * Scale, Screen.Height * Scale);
        Area = SKRect.Create(new SKPoint((int)(window.Width - size.Width) / 2, (int)(window.Height - size.Height) / 2), size);
    }

    /// <summary>Window pixels for each of the game's.</summary>
    public float Scale { get; }

    public SKRect Area { get; }

    /// <summary>
    /// The whole pixels within the area, to which the picture is cut. Its edge may fall between pixels, and a clip there is taken
    /// one way by a GPU's clears and another by the smoothed shapes it draws: painting only what changed would then leave specks
    /// of those shapes in the bar.
    /// </summary>
    public SKRectI Pixels
    {
        get
        {
            // What is whole but for rounding counts as whole.
            const float Rounding = 0.01f;
            return new SKRectI(
                (int)MathF.Ceiling(Area.Left - Rounding), (int)MathF.Ceiling(Area.Top - Rounding),
                (int)MathF.Floor(Area.Right + Rounding), (int)MathF.Floor(Area.Bottom + Rounding));
        }
    }

    /// <summary>Whether a point of the window lies on a pixel of the picture, rather than on one of the bars.</summary>
    public bool Shows(Vector2 pixel) => Pixels.Contains((int)MathF.Floor(pixel.X), (int)MathF.Floor(pixel.Y));

    /// <summary>
    /// From a point of the window, y down, to the game's screen, y up, taken over the pixels drawn: the screen's edges are
    /// theirs, so that the pixels along the picture's edge reach the game's, a fraction of a pixel off where the picture is drawn.
    /// Beyond the picture it goes on, out of the screen.
    /// </summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var (pixels, scale) = (Pixels, PixelScale);
        return new Vector2((pixel.X - pixels.Left) / scale.X, (pixels.Bottom - pixel.Y) / scale.Y);
    }

    public Vector2 ToWindow(Vector2 point)
    {
        var (pixels, scale) = (Pixels, PixelScale);
        return new Vector2(pixels.Left + point.X * scale.X, pixels.Bottom - point.Y * scale.Y);
    }

    /// <summary>Window pixels drawn for each of the game's, along each axis; a window too small for one counts as one.</summary>
    private Vector2 PixelScale => new Vector2(Math.Max(1, Pixels.Width), Math.Max(1, Pixels.Height)) / Screen.Size;
}
