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

    /// <summary>From a window pixel, y down, to the game's screen, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;

    public Vector2 ToWindow(Vector2 point) => new(Area.Left + point.X * Scale, Area.Bottom - point.Y * Scale);
}
