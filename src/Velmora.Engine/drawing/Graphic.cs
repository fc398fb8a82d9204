namespace Velmora.Engine;

/// <summary>A component that draws in its object's rectangle, and that the pointer can hit there.</summary>
public abstract class Graphic : Component
{
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here. The event then goes to the nearest handler on this object or above it.</summary>
    [Authored] public bool TakesHits { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Moves on whenever the graphic would draw differently in the same place, so that the screen knows to paint it again.</summary>
    internal long Version { get; private set; }

    /// <summary>False for a graphic that only takes hits, which the screen need not paint.</summary>
    internal virtual bool Paints => true;

    /// <summary>
    /// Marks where the graphic's parts were when last asked and where they are now, and remembers the latter. A graphic whose
    /// parts lie apart does it, so that a change of version alone spares the space between them; false for one that does not.
    /// </summary>
    internal virtual bool MarkParts(ScreenChanges changes) => false;

    /// <summary>Where it draws, in world units; it is skipped while that is out of sight.</summary>
    protected internal virtual Rect DrawnBounds => Owner.WorldBounds;

    /// <summary>Draws in the object's own space. The shading already holds the colour, the material and the groups above.</summary>
    protected internal abstract void Draw(Painter painter, in Shading shading);

    /// <summary>
    /// Has the graphic painted again at the next frame. A graphic calls it when something that it alone knows of changes how it
    /// looks; a change of place, colour, material, group or mask is noticed without it.
    /// </summary>
    protected void Repaint() => Version++;

    /// <summary>Sets a field that the drawing depends on, and has the graphic painted again if it changed.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Repaint();
        }
    }
}
