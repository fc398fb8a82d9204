namespace Velmora.Engine;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public class HitArea : Graphic
{
    public HitArea() => TakesHits = true;

    protected internal sealed override void Draw(Painter painter, in Shading shading)
    {
    }
}
