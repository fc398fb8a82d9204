namespace Velmora.Engine;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    internal sealed override bool Paints => false;

    protected internal sealed override void Draw(Painter painter, in Shading shading)
    {
    }
}
