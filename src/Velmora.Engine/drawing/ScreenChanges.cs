namespace Velmora.Engine;

/// <summary>
/// Finds where the screen differs from the frame before, by comparing each graphic in sight with how it was drawn then: its
/// place, size, shading, material, mask, sorting and whatever else it reports through its version. A graphic that came, went
/// or changed marks its old and new areas, and its layer, as changed.
/// </summary>
internal sealed class ScreenChanges
{
    /// <summary>Beyond so many areas, the two that grow least by it are joined, so that a crowd costs a few clips.</summary>
    private const int MostAreas = 12;

    /// <summary>Left empty: the areas of a layer that did not change.</summary>
    private static readonly List<Rect> NoAreas = [];

    private readonly List<Rect> _areas = [];
    private readonly List<string> _changedLayers = [];

    /// <summary>The changed areas of each layer in <see cref="_changedLayers"/>, at the same index; the lists are reused.</summary>
    private readonly List<List<Rect>> _layerAreas = [];
    private Dictionary<Graphic, Look> _before = [];
    private Dictionary<Graphic, Look> _now = [];

    /// <summary>Where the graphic being compared can be seen: its clip, and its mask's bounds.</summary>
    private Rect _sight;

    /// <summary>The layer of the graphic being compared.</summary>
    private string _layer = "";

    /// <summary>How far the layer being compared scrolled, if its picture can be moved by as much.</summary>
    private Vector2? _shift;

    private readonly List<Scroll> _scrolls = [];

    /// <summary>The run's frame of the latest comparison.</summary>
    private long _comparedFrame = -1;
    private Dictionary<SceneObject, Vector2> _contentsBefore = [];
    private Dictionary<SceneObject, Vector2> _contentsNow = [];

    /// <summary>The changed areas of the latest comparison, in world units, apart from one another.</summary>
    public List<Rect> Areas => _areas;

    public IReadOnlyList<string> ChangedLayers => _changedLayers;

    /// <summary>The changed areas of one layer alone, apart from one another; empty for a layer that did not change.</summary>
    public List<Rect> AreasOf(string layer) => _changedLayers.IndexOf(layer) is >= 0 and var i ? _layerAreas[i] : NoAreas;

    /// <summary>
    /// How far a layer scrolled, in world units, when all of it is scrolled content and nothing in it changed but by scrolling
    /// with it. Its own areas then leave out what merely scrolled, and mark instead where its old picture went and the strips
    /// that scrolled into sight and out of it: the picture can be moved by as much, and painted only there.
    /// </summary>
    public Vector2? ScrollOf(string layer) => FindScroll(layer) is { Shift: { } shift } ? shift : null;

    /// <summary>The scrolled content that a layer holds and nothing else, with where it can be seen; null content otherwise.</summary>
    public (SceneObject? Content, Rect Clip) ContentOf(string layer) =>
        FindScroll(layer) is { IsMixed: false } scroll ? (scroll.Content, scroll.Clip) : (null, default);

    /// <summary>Compares the graphics in sight with those of the last call, and keeps them for the next.</summary>
    public void Compare(ReadOnlySpan<DrawItem> items)
    {
        var isSameFrame = Time.Frame == _comparedFrame;
        _comparedFrame = Time.Frame;
        _areas.Clear();
        _changedLayers.Clear();
        _layerAreas.ForEach(areas => areas.Clear());
        FindScrolls(items);
        Graphic? below = null;
        var layer = "";
        _shift = null;
        foreach (ref readonly var item in items)
        {
            if (!item.Graphic.Paints)
            {
                continue;
            }

            // What is beneath on the same layer belongs to the look, so that a change of order shows where the two overlap.
            var look = LookOf(item, below);
            _sight = item.State.Mask is { } mask ? Intersect(item.State.Clip, mask.DrawnBounds) : item.State.Clip;
            _layer = look.Layer;
            below = item.Graphic;
            if (look.Layer != layer)
            {
                (look, layer) = (look with { Below = null }, look.Layer);
                _shift = ScrollOf(layer);
            }

            var isChanging = false;
            if (!_before.Remove(item.Graphic, out var was))
            {
                Mark(look);
                item.Graphic.MarkParts(this);
            }
            else
            {
                var wasChanging = was.IsChanging;
                was = was with { IsChanging = false };
                var isRepainted = true;
                if (_shift is { } shift)
                {
                    // In a picture that is moved, whatever did not move with it must be painted again, changed or not.
                    var hasParts = item.Graphic.MarkParts(this);
                    isChanging = true;
                    if (IsOnlyMovedBy(was, look with { Version = was.Version }, shift) && (hasParts || was.Version == look.Version))
                    {
                        MarkElsewhere(was);
                        MarkElsewhere(look);
                        (isChanging, isRepainted) = (hasParts, false);
                    }
                    else
                    {
                        Mark(was, isOld: true);
                        Mark(look);
                    }
                }
                else if (!was.Equals(look))
                {
                    // A graphic that knows which of its parts changed spares the rest of its area, unless more than it changed.
                    var isOnlyItself = was == look with { Version = was.Version, Bounds = was.Bounds };
                    isChanging = true;
                    if (item.Graphic.MarkParts(this) && isOnlyItself)
                    {
                        MarkLayer(look.Layer);
                    }
                    else
                    {
                        Mark(was, isOld: true);
                        Mark(look);
                    }
                }
                else
                {
                    // Painted again within one frame, it is drawn as it was a moment ago.
                    (isChanging, isRepainted) = (wasChanging && isSameFrame, false);
                }

                // Come to rest, it is painted once more from its placed raster, lest the two ways of drawing it meet in one picture.
                if (wasChanging && !isChanging && !isRepainted)
                {
                    Mark(look);
                }
            }

            _now[item.Graphic] = look with { IsChanging = isChanging };
        }

        _shift = null;
        foreach (var gone in _before.Values)
        {
            _shift = ScrollOf(gone.Layer);
            Mark(gone, isOld: true);
        }

        MarkScrolledStrips();
        _before.Clear();
        (_before, _now) = (_now, _before);
    }

    /// <summary>
    /// Whether the graphic changed since the frame before, other than by scrolling with a moved picture. It is then drawn
    /// smoothed as it goes; once it looks as it did, it is drawn from a raster placed on the device. A graphic that was not
    /// compared, such as a mask that is not shown or any graphic of a drawing that compares nothing, counts as changing.
    /// </summary>
    public bool IsChanging(Graphic graphic) => !_before.TryGetValue(graphic, out var look) || look.IsChanging;

    private static Look LookOf(in DrawItem item, Graphic? below)
    {
        var (graphic, state) = (item.Graphic, item.State);
        var (material, mask) = (graphic.Material, state.Mask);
        var bounds = Intersect(graphic.DrawnBounds, state.Clip);
        if (mask != null)
        {
            bounds = Intersect(bounds, mask.DrawnBounds);
        }

        return new Look(
            bounds, graphic.Owner.LocalToWorld, graphic.Owner.Rect, Renderer.ShadingOf(item), graphic.Version,
            material, material?.Version ?? 0, mask, mask?.Owner.LocalToWorld ?? default, mask?.Version ?? 0,
            below, Renderer.LayerOf(state), state.Order);
    }

    internal static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    /// <summary>Adds an area, joined with those it overlaps, or with the one that grows least by it once there are enough.</summary>
    private static void Add(List<Rect> areas, Rect area)
    {
        while (true)
        {
            var (nearest, growth) = (-1, float.MaxValue);
            for (var i = 0; i < areas.Count; i++)
            {
                var added = areas[i].Overlaps(area) ? float.MinValue : AreaOf(Union(areas[i], area)) - AreaOf(areas[i]) - AreaOf(area);
                (nearest, growth) = added < growth ? (i, added) : (nearest, growth);
            }

            if (growth > float.MinValue && areas.Count < MostAreas)
            {
                areas.Add(area);
                return;
            }

            // The joined area may now overlap others, so it is added again.
            area = Union(area, areas[nearest]);
            areas[nearest] = areas[^1];
            areas.RemoveAt(areas.Count - 1);
        }
    }

    /// <summary>Marks an area in world units as changed, as far as the graphic being compared can be seen.</summary>
    public void Mark(Rect area)
    {
        if (Intersect(area, _sight) is { Width: > 0, Height: > 0 } seen)
        {
            Add(_areas, seen);
            var layerAreas = MarkLayer(_layer);
            Add(layerAreas, seen);

            // Whether this was a part's old place or its new one, the moved picture may hold it at either.
            if (_shift is { } shift)
            {
                Add(layerAreas, Offset(seen, shift));
            }
        }
    }

    /// <param name="isOld">How it looked before: in a layer whose picture is moved, its old picture moved with it. That is the
    /// layer it was in, which need not be the one it is in now.</param>
    private void Mark(in Look look, bool isOld = false)
    {
        if (look.Bounds is { Width: > 0, Height: > 0 })
        {
            Add(_areas, look.Bounds);
            Add(MarkLayer(look.Layer), isOld && ScrollOf(look.Layer) is { } shift ? Offset(look.Bounds, shift) : look.Bounds);
        }
    }

    private static Rect Offset(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);

    /// <summary>Marks a graphic that scrolled with its layer: changed on the screen, though not in the layer's moved picture.</summary>
    private void MarkElsewhere(in Look look)
    {
        if (look.Bounds is { Width: > 0, Height: > 0 })
        {
            Add(_areas, look.Bounds);
            MarkLayer(look.Layer);
        }
    }

    private static bool IsOnlyMovedBy(in Look was, in Look look, Vector2 shift)
    {
        const float Tolerance = 1e-3f;
        return Vector2.Distance(look.Place.Translation - was.Place.Translation, shift) < Tolerance
            && was == look with { Place = look.Place with { Translation = was.Place.Translation }, Bounds = was.Bounds, MaskPlace = was.MaskPlace }
            && (look.Mask is null || Vector2.Distance(look.MaskPlace.Translation - was.MaskPlace.Translation, shift) < Tolerance);
    }

    private Scroll? FindScroll(string layer)
    {
        foreach (var scroll in _scrolls)
        {
            if (scroll.Layer == layer)
            {
                return scroll;
            }
        }

        return null;
    }

    /// <summary>Finds, for each layer, whether it holds one scrolled content alone, and how far that moved since last time.</summary>
    private void FindScrolls(ReadOnlySpan<DrawItem> items)
    {
        _scrolls.Clear();
        foreach (ref readonly var item in items)
        {
            if (!item.Graphic.Paints)
            {
                continue;
            }

            var (name, content) = (Renderer.LayerOf(item.State), item.State.Scrolled);
            var i = _scrolls.Count - 1;
            while (i >= 0 && _scrolls[i].Layer != name)
            {
                i--;
            }

            if (i < 0)
            {
                _scrolls.Add(new Scroll(name, content, item.State.ScrolledClip, IsMixed: content is null, Shift: null));
            }
            else if (_scrolls[i].Content != content || _scrolls[i].Clip != item.State.ScrolledClip)
            {
                _scrolls[i] = _scrolls[i] with { IsMixed = true };
            }

            if (content != null)
            {
                _contentsNow[content] = content.LocalToWorld.Translation;
            }
        }

        for (var i = 0; i < _scrolls.Count; i++)
        {
            if (_scrolls[i] is { IsMixed: false, Content: { } content } && _contentsBefore.TryGetValue(content, out var was)
                && _contentsNow[content] - was is var shift && shift != Vector2.Zero)
            {
                _scrolls[i] = _scrolls[i] with { Shift = shift };
            }
        }

        _contentsBefore.Clear();
        (_contentsBefore, _contentsNow) = (_contentsNow, _contentsBefore);
    }

    /// <summary>Marks, in each layer that scrolled, the strip that came into sight and the one that its picture pushed out of it.</summary>
    private void MarkScrolledStrips()
    {
        foreach (var scroll in _scrolls)
        {
            if (scroll is not { Shift: { } shift, Clip: var clip })
            {
                continue;
            }

            var areas = MarkLayer(scroll.Layer);
            var (moved, wide) = (Offset(clip, shift), Union(clip, Offset(clip, shift)));
            if (shift.Y != 0)
            {
                // The whole height that the two span, less what they share, is the two strips.
                Add(areas, Rect.FromCorners(new Vector2(wide.XMin, wide.YMin), new Vector2(wide.XMax, Math.Max(clip.YMin, moved.YMin))));
                Add(areas, Rect.FromCorners(new Vector2(wide.XMin, Math.Min(clip.YMax, moved.YMax)), new Vector2(wide.XMax, wide.YMax)));
            }

            if (shift.X != 0)
            {
                Add(areas, Rect.FromCorners(new Vector2(wide.XMin, wide.YMin), new Vector2(Math.Max(clip.XMin, moved.XMin), wide.YMax)));
                Add(areas, Rect.FromCorners(new Vector2(Math.Min(clip.XMax, moved.XMax), wide.YMin), new Vector2(wide.XMax, wide.YMax)));
            }
        }
    }

    private List<Rect> MarkLayer(string layer)
    {
        var i = _changedLayers.IndexOf(layer);
        if (i < 0)
        {
            i = _changedLayers.Count;
            _changedLayers.Add(layer);
            if (_layerAreas.Count == i)
            {
                _layerAreas.Add([]);
            }
        }

        return _layerAreas[i];
    }

    private readonly record struct Scroll(string Layer, SceneObject? Content, Rect Clip, bool IsMixed, Vector2? Shift);

    private readonly record struct Look(
        Rect Bounds, Matrix3x2 Place, Rect Rect, Shading Shading, long Version,
        Material? Material, long MaterialVersion, Graphic? Mask, Matrix3x2 MaskPlace, long MaskVersion,
        Graphic? Below, string Layer, int Order, bool IsChanging = false);
}
