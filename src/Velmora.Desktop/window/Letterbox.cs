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

    /// <summary>From a window pixel, y down, to the game's screen, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;

    public Vector2 ToWindow(Vector2 point) => new(Area.Left + point.X * Scale, Area.Bottom - point.Y * Scale);
}
