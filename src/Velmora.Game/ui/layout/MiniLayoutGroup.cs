namespace Velmora.View;

/// <summary>A layout that runs only when a view asks. The group's pivot must be its centre.</summary>
public abstract class MiniLayoutGroup : Component
{
    [Authored] public (int Left, int Right, int Top, int Bottom) Padding { get; set; }

    [Authored] public bool IgnoreDiactiveChild { get; set; } = true;

    protected IEnumerable<SceneObject> CountedChildren => Owner.Children.Where(child => child.ActiveSelf || !IgnoreDiactiveChild);

    protected Vector2 TotalPadding => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>Sizes the group to its children.</summary>
    public abstract void ReSize();

    /// <summary>Places the children, on the group's centre line if <paramref name="center"/>.</summary>
    public abstract void ReLayoutChilds(bool center);

    public virtual void ReComposition(bool center)
    {
        ReSize();
        ReLayoutChilds(center);
    }

    /// <summary>The children's extents end to end, with a gap between neighbours.</summary>
    protected float LineLength(Func<SceneObject, float> extent, float spacing) =>
        CountedChildren.Sum(extent) + Math.Max(0, CountedChildren.Count() - 1) * spacing;
}
