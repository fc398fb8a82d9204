using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A picture that an <see cref="Image"/> can show at any size.</summary>
public abstract class Sprite : Asset
{
    /// <summary>The native size in screen pixels.</summary>
    public abstract Vector2 Size { get; }

    internal abstract void Draw(Painter painter, SKRect area, in Shading shading);
}
