namespace Velmora.Engine;

// Where an object is: y is up and angles are degrees, counter-clockwise. Derived values are worked out when they are read,
// so they are right at once after any change, also on inactive objects.
public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Each time a placement is worked out it gets a new stamp, unique across runs.</summary>
    private static long _lastStamp;

    /// <summary>Moves on with any change of placement anywhere. Until it moves, what was found fresh stays fresh.</summary>
    private static long _era = 1;

    // A change marks only the object itself. A descendant sees it when read, because its parent's stamp is no longer the
    // one it was worked out from. Marking the whole subtree instead cost a scrolled map most of its update every frame.
    private bool _changed = true;
    private long _checkedInEra;
    private long _stamp;
    private long _parentStamp;
    private Rect _rect;
    private Matrix3x2 _localToWorld;

    /// <summary>The anchors' lower left corner, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the own rectangle that is positioned, scaled and turned about, as a fraction of it.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>What the size adds to the span of the anchors; the size itself when they meet.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>A turn about the vertical axis, seen flat: 180 mirrors, 90 is edge-on.</summary>
    public float RotationY { get; set => Change(ref field, value); }

    /// <summary>The pivot's position in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's position in world units.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>The product of the scales down to this object; x is negative where it appears mirrored.</summary>
    public Vector2 WorldScale => FlatScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    private Rect ParentRect => Parent?.Rect ?? default;
    private Vector2 AnchorSpan => AnchorSpanIn(ParentRect);
    private Vector2 AnchorPoint => AnchorPointIn(ParentRect);
    private float Foreshortening => RotationY == 0 ? 1 : float.CosPi(RotationY / 180);
    private Vector2 FlatScale => LocalScale with { X = LocalScale.X * Foreshortening };
    private float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>The rectangle's own bottom-left, top-left, top-right and bottom-right corners, in world units.</summary>
    public Vector2[] GetWorldCorners()
    {
        var rect = Rect;
        return [ToWorld(rect.Min), ToWorld(new(rect.XMin, rect.YMax)), ToWorld(rect.Max), ToWorld(new(rect.XMax, rect.YMin))];
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in the object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) ? Vector2.Transform(worldPoint, worldToLocal) : Vector2.Zero;

    public bool ContainsWorldPoint(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) && Rect.Contains(Vector2.Transform(worldPoint, worldToLocal));

    /// <summary>Takes over the other object's anchors, pivot, size, position, scale and rotation.</summary>
    public void CopyPlacement(SceneObject source)
    {
        (AnchorMin, AnchorMax, Pivot) = (source.AnchorMin, source.AnchorMax, source.Pivot);
        (SizeDelta, AnchoredPosition, LocalScale) = (source.SizeDelta, source.AnchoredPosition, source.LocalScale);
        (Rotation, RotationY) = (source.Rotation, source.RotationY);
    }

    private WorldPose CaptureWorldPose() => new(Position, WorldRotation, WorldScale, Size);

    private void RestoreWorldPose(WorldPose pose)
    {
        Size = pose.Size;
        Position = pose.Position;
        Rotation = pose.Rotation - (Parent?.WorldRotation ?? 0);
        var inherited = (Parent?.WorldScale ?? Vector2.One) * new Vector2(Foreshortening, 1);
        if (inherited.X != 0 && inherited.Y != 0)
        {
            LocalScale = pose.Scale / inherited;
        }
    }

    private Vector2 AnchorSpanIn(Rect parentRect) => parentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPointIn(Rect parentRect) =>
        parentRect.Min + parentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            InvalidatePlacement();
        }
    }

    private void InvalidatePlacement()
    {
        _changed = true;
        Interlocked.Increment(ref _era);
    }

    // Refreshes the ancestors first; the parent's fields are then read directly, since they are known to be fresh.
    // Within an era, such as the drawing of a frame, each object is checked against its ancestors once.
    private void Refresh()
    {
        var era = Volatile.Read(ref _era);
        if (_checkedInEra == era)
        {
            return;
        }

        _checkedInEra = era;
        var parent = Parent;
        parent?.Refresh();
        var parentStamp = parent?._stamp ?? 0;
        if (!_changed && _parentStamp == parentStamp)
        {
            return;
        }

        var parentRect = parent?._rect ?? default;
        var size = AnchorSpanIn(parentRect) + SizeDelta;
        _rect = new Rect(-Pivot * size, size);
        var local = Matrix3x2.CreateScale(LocalScale);
        if (Rotation != 0 || RotationY != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateScale(Foreshortening, 1);
        }

        local.Translation = AnchorPointIn(parentRect) + AnchoredPosition;
        _localToWorld = parent == null ? local : local * parent._localToWorld;
        (_changed, _parentStamp, _stamp) = (false, parentStamp, Interlocked.Increment(ref _lastStamp));
    }

    private readonly record struct WorldPose(Vector2 Position, float Rotation, Vector2 Scale, Vector2 Size);
}
