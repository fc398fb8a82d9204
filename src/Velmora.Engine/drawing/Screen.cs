namespace Velmora.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's size. Screen points are pixels from the bottom left corner;
/// the world has its origin at the centre and is 10 units high.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float PixelsPerUnit = Height / 10f;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect WorldRect = Rect.FromCorners(ToWorld(Vector2.Zero), ToWorld(Size));

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * PixelsPerUnit + Size / 2;
}
