namespace Velmora.Engine;

/// <summary>Takes the host's input, in screen points, and delivers it to the widgets as the next frame begins.</summary>
public sealed class Input
{
    /// <summary>How far a press may wander and still be a click, in screen pixels.</summary>
    private const float DragThreshold = 24;

    /// <summary>A press this soon after a click, and on the same spot, is the second half of a double click.</summary>
    private const double DoubleClickSeconds = 0.3;

    private readonly Run _run;
    private readonly Queue<Action> _events = new();
    private Vector2 _pressedAt;
    private SceneObject? _pressed;
    private IDragHandler? _grabbed;
    private bool _isDragging;
    private bool _hasLeft;
    private (SceneObject Widget, Vector2 Point, double Time)? _firstClick;

    internal Input(Run run) => _run = run;

    /// <summary>The field that takes typing. The host switches its text input on while there is one.</summary>
    public TextField? Focus { get; internal set; }

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool IsDoubleClick { get; private set; }
    internal List<Touch> Touches { get; } = [];

    public void PointerMove(Vector2 point) => _events.Enqueue(() => Move(point));

    public void PointerDown(Vector2 point) => _events.Enqueue(() => Press(point));

    public void PointerUp(Vector2 point) => _events.Enqueue(() => Release(point));

    public void Wheel(Vector2 point, float notches) => _events.Enqueue(() => Nearest<IDragHandler>(point)?.OnWheel(notches));

    public void TypeText(string text) => _events.Enqueue(() => Focus?.Insert(text));

    /// <summary>Shows what an input method is still composing; empty when it is done.</summary>
    public void Compose(string text) => _events.Enqueue(() => Focus?.Compose(text));

    public void PressKey(EditKey key) => _events.Enqueue(() => Focus?.Press(key));

    /// <summary>The topmost graphic that stops the pointer there.</summary>
    public Graphic? HitTest(Vector2 point) => Hit(point)?.Graphic;

    /// <summary>The object whose handlers would hear of a press there.</summary>
    public SceneObject? PressTarget(Vector2 point)
    {
        var widget = (Nearest<IPointerHandler>(point) as Component)?.Owner;

        // A double click is aimed at one widget, not at whatever its first half opened or uncovered.
        return CompletesDoubleClick(point) && widget != _firstClick?.Widget ? null : widget;
    }

    internal void Deliver()
    {
        Touches.Clear();
        while (_events.TryDequeue(out var action))
        {
            Log.Guard(action);
        }
    }

    /// <summary>Drops the waiting input and ends a press without a click, as when the game loses the screen.</summary>
    internal void Cancel()
    {
        _events.Clear();
        _firstClick = null;
        EndPress();
    }

    private static void Tell(SceneObject? target, Action<IPointerHandler> message)
    {
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component.IsActive && component is IPointerHandler handler)
            {
                Log.Guard(message, handler);
            }
        }
    }

    private bool CompletesDoubleClick(Vector2 point) => _firstClick is { } first
        && _run.Clock.Unscaled - first.Time < DoubleClickSeconds && Vector2.Distance(point, first.Point) <= DragThreshold;

    private void Press(Vector2 point)
    {
        EndPress();
        (Position, _pressedAt, IsDown, _hasLeft) = (point, point, true, false);
        Touches.Add(new Touch(TouchPhase.Began, point));
        _pressed = PressTarget(point);
        IsDoubleClick = CompletesDoubleClick(point);
        _firstClick = null;
        _grabbed = Nearest<IDragHandler>(point);
        if (Focus?.Owner != _pressed)
        {
            Focus?.Blur();
        }

        _grabbed?.OnGrab();
        Tell(_pressed, static handler => handler.OnPointerDown());
    }

    private void Move(Vector2 point)
    {
        var previous = Position;
        Position = point;
        if (!_isDragging && _grabbed != null && Vector2.Distance(point, _pressedAt) > DragThreshold)
        {
            Tell(_pressed, static handler => handler.OnPointerUp());
            (_pressed, _isDragging, previous) = (null, true, _pressedAt);
        }

        if (_isDragging && _grabbed is Component { IsActive: true })
        {
            _grabbed.OnDrag((point - previous) / Screen.PixelsPerUnit);
        }
        else if (_pressed != null && !_hasLeft && PressTarget(point) != _pressed)
        {
            _hasLeft = true;
            Tell(_pressed, static handler => handler.OnPointerExit());
        }
    }

    private void Release(Vector2 point)
    {
        if (!IsDown)
        {
            return;
        }

        Move(point);
        Touches.Add(new Touch(TouchPhase.Ended, point));
        var clicked = PressTarget(point) == _pressed ? _pressed : null;
        EndPress();
        _firstClick = clicked is null || IsDoubleClick ? null : (clicked, point, _run.Clock.Unscaled);
        Tell(clicked, static handler => handler.OnPointerClick());
    }

    private void EndPress()
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _grabbed : null);
        (_pressed, _grabbed, _isDragging, IsDown) = (null, null, false, false);
        dragged?.OnDragEnd();
        Tell(pressed, static handler => handler.OnPointerUp());
    }

    private T? Nearest<T>(Vector2 point) where T : class
    {
        for (var node = Hit(point) is { State.Interactable: true } hit ? hit.Graphic.Owner : null; node != null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(component => component.IsActive && component is T) is T handler)
            {
                return handler;
            }
        }

        return null;
    }

    private DrawItem? Hit(Vector2 point)
    {
        var world = Screen.ToWorld(point);
        var items = _run.CollectGraphics();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { Graphic.TakesHits: true, State.TakesHits: true } item
                && item.State.Clip.Contains(world) && item.Graphic.Owner.ContainsWorldPoint(world))
            {
                return item;
            }
        }

        return null;
    }
}
