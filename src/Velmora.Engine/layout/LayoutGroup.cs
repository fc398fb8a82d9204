namespace Velmora.Engine;

/// <summary>Keeps a child out of its parent's <see cref="LayoutGroup"/>, as a background must be.</summary>
public sealed class IgnoresLayout : Component;

/// <summary>Places the active children automatically. They keep their own sizes; their scale is not counted.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<SceneObject> _items = [];

    /// <summary>The free border at left and right (x), and at top and bottom (y).</summary>
    [Authored] public Vector2 Padding { get; set; }

    [Authored] public float Spacing { get; set; }

    /// <summary>Where the children sit when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    [Authored] public Vector2 Alignment { get; set; } = Anchor.Center;

    [Authored] public bool FitsWidth { get; set; }
    [Authored] public bool FitsHeight { get; set; }

    public Vector2 PreferredSize => Measure(CollectItems()) + 2 * Padding;

    public void Arrange()
    {
        var items = CollectItems();
        items.ForEach(Layout.ArrangeOne);
        var size = Measure(items);
        if (FitsWidth)
        {
            Owner.Width = size.X + 2 * Padding.X;
        }

        if (FitsHeight)
        {
            Owner.Height = size.Y + 2 * Padding.Y;
        }

        var inside = Rect.FromCorners(Owner.Rect.Min + Padding, Owner.Rect.Max - Padding);
        Place(items, new Rect(inside.Min + (inside.Size - size) * Alignment, size));
    }

    protected internal override void OnLayout()
    {
        // A group inside a group is arranged by the outer one.
        if (Owner.Parent?.GetComponent<LayoutGroup>() is not { IsActive: true } || Owner.GetComponent<IgnoresLayout>() != null)
        {
            Arrange();
        }
    }

    /// <summary>Moves the item so that its bottom left corner is at the point.</summary>
    protected static void PutCorner(SceneObject item, Vector2 corner) => item.LocalPosition = corner - item.Rect.Min;

    protected abstract Vector2 Measure(List<SceneObject> items);

    /// <param name="block">A rectangle of the measured size, already aligned.</param>
    protected abstract void Place(List<SceneObject> items, Rect block);

    private List<SceneObject> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true, IsDoomed: false } child && child.GetComponent<IgnoresLayout>() == null)
            {
                _items.Add(child);
            }
        }

        return _items;
    }
}
