/*
 * Turns the scene trees into one flat list of graphics, sorted back to front. Rebuild starts every
 * root with the same top state. Visit then walks down from it, lets Impose fold each active
 * component into its copy of the state, and records the node's graphics together with that copy.
 * The state is a struct passed by value, so what a node imposes reaches its descendants but not
 * its siblings.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A graphic in sight, with what the objects above it impose on it.</summary>
internal readonly record struct DrawItem(Graphic Graphic, DrawList.Inherited State, int Sequence);

/// <summary>The graphics in sight, back to front. Drawing and hit-testing share it, so what is seen on top is what is hit.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>
    /// The span looks straight into the list's own storage, so take it again after each Rebuild
    /// instead of keeping it.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Rebuild(Run run)
    {
        _items.Clear();
        // Layers stays null until a canvas supplies a list, and Visit adds no graphic before then.
        var top = new Inherited { Alpha = 1, TakesHits = true, Interactable = true, Clip = Screen.WorldRect, Layer = -1 };
        if (run.Takeover is { } takeover)
        {
            Visit(takeover.Root, top);
        }
        else
        {
            foreach (var scene in run.Scenes.Loaded)
            {
                foreach (var root in scene.RootList)
                {
                    Visit(root, top);
                }
            }
        }

        // This sort is not stable, so Sequence settles ties in tree order: (1, 0, 7) comes before
        // (1, 0, 9), and both before (1, 2, 3).
        CollectionsMarshal.AsSpan(_items).Sort(static (a, b) =>
            (a.State.Layer, a.State.Order, a.Sequence).CompareTo((b.State.Layer, b.State.Order, b.Sequence)));
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Rectangles that lie apart give an empty one, not a negative size: 0..2 and 3..5 along
        // one axis give 3..3.
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private static void Impose(Component component, ref Inherited state)
    {
        if (component is CanvasGroup group)
        {
            state.Alpha *= group.Alpha;
            state.Greyscale |= group.Greyscale;
            state.TakesHits &= group.TakesHits;
            state.Interactable &= group.Interactable;
        }
        else if (component is ScrollView { Content: { } content })
        {
            state.ScrollContent = content;
        }
        else if (component is KeptPoses poses)
        {
            state.Posed = poses;
        }
        else if (component is RectMask)
        {
            state.Clip = Intersect(state.Clip, component.Owner.WorldBounds);
        }
        else if (component is ISorted { SortsApart: true } sorted)
        {
            // The first canvas on the way down fixes the list of layers, even an empty one; a name
            // missing from it gives -1, which sorts behind its first layer.
            state.Layers ??= (sorted as Canvas)?.Layers;
            state.Layer = sorted.SortingLayer is { } layer ? Array.IndexOf(state.Layers ?? [], layer) : state.Layer;
            state.Order = sorted.SortingOrder;
            // An outer sprite mask stops at a subtree that sorts apart, while Clip still holds
            // there.
            state.Mask = null;
        }
    }

    private void Visit(SceneObject node, Inherited state)
    {
        if (!node.IsActive || node.IsDoomedItself)
        {
            return;
        }

        // This comes before the node's own components are imposed, so a RectMask on the content
        // itself does not narrow ScrolledClip.
        if (node == state.ScrollContent)
        {
            (state.Scrolled, state.ScrolledClip) = (node, state.Clip);
        }

        var components = node.Components;
        SpriteMask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActive)
            {
                Impose(components[i], ref state);
                mask ??= components[i] as SpriteMask;
            }
        }

        // A second pass, so that groups and clips count for graphics on the same object whatever
        // the order of its components.
        for (var i = 0; i < components.Count && state.Layers != null && mask?.ShowsGraphic != false; i++)
        {
            if (components[i] is Graphic { IsActive: true } graphic && graphic.DrawnBounds.Overlaps(state.Clip))
            {
                _items.Add(new DrawItem(graphic, state, _items.Count));
            }
        }

        // Set only now, so the node's own graphics keep the outer mask; for its children the
        // nearest mask replaces the outer one.
        state.Mask = mask == null ? state.Mask : node.GetComponent<Graphic>();
        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], state);
        }
    }

    internal struct Inherited
    {
        public string[]? Layers;
        public int Layer;
        public int Order;
        public float Alpha;
        public bool Greyscale;
        public bool TakesHits;
        public bool Interactable;
        public Rect Clip;
        public Graphic? Mask;

        /// <summary>The content of the nearest scroll view above, whose children are drawn with it on whole pixels.</summary>
        public SceneObject? ScrollContent;

        public SceneObject? Scrolled;

        /// <summary>Where the scrolled content can be seen.</summary>
        public Rect ScrolledClip;

        /// <summary>The <see cref="KeptPoses"/> of the nearest figure above that has them; its owner is the figure's root.</summary>
        public KeptPoses? Posed;
    }
}
