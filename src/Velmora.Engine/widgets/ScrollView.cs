namespace Velmora.Engine;

/// <summary>Moves its content inside its viewport by drag, inertia and wheel, never past an edge.</summary>
public sealed class ScrollView : HitArea, IDragHandler
{
    /// <summary>The share of the speed that is left after one second of gliding.</summary>
    private const float Friction = 0.06f;

    private const float RestingSpeed = 8;

    /// <summary>How much the last frame of a drag counts towards the speed of the glide.</summary>
    private const float NewestDragWeight = 0.6f;

    public const float PixelsPerNotch = 170;

    /// <summary>How quickly the wheel's distance is covered, per second.</summary>
    private const float WheelRate = 14;

    private Vector2 _dragged;
    private float _wheelLeft;
    private bool _isDragging;
    private Vector2? _announced;

    /// <summary>Raised with the normalised position in the late step of any frame in which the content moved, whoever moved it.</summary>
    public event Action<Vector2>? Changed;

    [Authored] public SceneObject Viewport { get; set; } = null!;

    /// <summary>A direct, unscaled child of the viewport. While it is the smaller of the two, its pivot says where it rests.</summary>
    [Authored] public SceneObject Content { get; set; } = null!;

    [Authored] public bool Horizontal { get; set; }
    [Authored] public bool Vertical { get; set; } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>From (0, 0), showing the content's bottom left, to (1, 1); 0 on an axis that has nothing to scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Scalar.InverseLerp(0, Math.Max(0, Range.X), Offset.X), Scalar.InverseLerp(0, Math.Max(0, Range.Y), Offset.Y));
        set
        {
            StopMovement();
            ScrollTo(value * Range);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Range => Content.Size - Viewport.Size;

    /// <summary>How far the viewport's bottom left corner lies inside the content.</summary>
    private Vector2 Offset => Viewport.Rect.Min - Content.LocalPosition - Content.Rect.Min;

    public void StopMovement() => (Velocity, _wheelLeft) = (Vector2.Zero, 0);

    void IDragHandler.OnGrab() => StopMovement();

    void IDragHandler.OnDrag(Vector2 worldDelta)
    {
        var delta = Viewport.ToLocal(worldDelta) - Viewport.ToLocal(Vector2.Zero);
        _isDragging = true;
        _dragged += delta;
        ScrollTo(Offset - delta);
    }

    void IDragHandler.OnDragEnd() => _isDragging = false;

    void IDragHandler.OnWheel(float notches) => _wheelLeft += notches * PixelsPerNotch;

    protected internal override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (_isDragging && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, _dragged / seconds, NewestDragWeight);
        }
        else
        {
            Glide(seconds);
        }

        _dragged = Vector2.Zero;
        if (_announced != Offset)
        {
            _announced = Offset;
            Changed?.Invoke(NormalizedPosition);
        }
    }

    private static float Limit(float offset, float range, float pivot) => range > 0 ? Math.Clamp(offset, 0, range) : range * pivot;

    private void Glide(float seconds)
    {
        var wheeled = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * Math.Min(1, WheelRate * seconds);
        _wheelLeft -= wheeled;
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(Friction, seconds);
        ScrollTo(Offset - Velocity * seconds + (Vertical ? new Vector2(0, wheeled) : new Vector2(-wheeled, 0)));
    }

    private void ScrollTo(Vector2 wanted)
    {
        var (offset, range) = (Offset, Range);
        var allowed = new Vector2(
            Horizontal && float.IsFinite(wanted.X) ? Limit(wanted.X, range.X, Content.Pivot.X) : offset.X,
            Vertical && float.IsFinite(wanted.Y) ? Limit(wanted.Y, range.Y, Content.Pivot.Y) : offset.Y);
        Content.AnchoredPosition -= allowed - offset;
    }
}
