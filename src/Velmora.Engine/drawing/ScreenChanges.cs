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

    /// <summary>The changed areas of the latest comparison, in world units, apart from one another.</summary>
    public IReadOnlyList<Rect> Areas => _areas;

    public IReadOnlyList<string> ChangedLayers => _changedLayers;

    /// <summary>The changed areas of one layer alone, apart from one another; empty for a layer that did not change.</summary>
    public IReadOnlyList<Rect> AreasOf(string layer) => _changedLayers.IndexOf(layer) is >= 0 and var i ? _layerAreas[i] : [];

    /// <summary>Compares the graphics in sight with those of the last call, and keeps them for the next.</summary>
    public void Compare(ReadOnlySpan<DrawItem> items)
    {
        _areas.Clear();
        _changedLayers.Clear();
        _layerAreas.ForEach(areas => areas.Clear());
        Graphic? below = null;
        var layer = "";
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
            }

            if (!_before.Remove(item.Graphic, out var was))
            {
                Mark(look);
                item.Graphic.MarkParts(this);
            }
            else if (!was.Equals(look))
            {
                // A graphic that knows which of its parts changed spares the rest of its area, unless more than it changed.
                var isOnlyItself = was == look with { Version = was.Version, Bounds = was.Bounds };
                if (item.Graphic.MarkParts(this) && isOnlyItself)
                {
                    MarkLayer(look.Layer);
                }
                else
                {
                    Mark(was);
                    Mark(look);
                }
            }

            _now[item.Graphic] = look;
        }

        foreach (var gone in _before.Values)
        {
            Mark(gone);
        }

        _before.Clear();
        (_before, _now) = (_now, _before);
    }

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
            Add(MarkLayer(_layer), seen);
        }
    }

    private void Mark(in Look look)
    {
        if (look.Bounds is { Width: > 0, Height: > 0 })
        {
            Add(_areas, look.Bounds);
            Add(MarkLayer(look.Layer), look.Bounds);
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

    private readonly record struct Look(
        Rect Bounds, Matrix3x2 Place, Rect Rect, Shading Shading, long Version,
        Material? Material, long MaterialVersion, Graphic? Mask, Matrix3x2 MaskPlace, long MaskVersion,
        Graphic? Below, string Layer, int Order);
}
