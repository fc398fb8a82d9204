namespace Velmora.Harness;

// A player's hands. Everything goes through the engine's real input and hit-testing; points are screen points.
public partial class EngineDriver
{
    private const int FramesPerDrag = 6;

    /// <summary>Where on a widget a press is tried, as fractions of its rectangle.</summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>Presses in one frame and releases in the next, whatever lies there.</summary>
    public void Tap(Vector2 point)
    {
        Run.Input.PointerDown(point);
        Step();
        Run.Input.PointerUp(point);
        Step();
    }

    /// <summary>Clicks a widget, or the one that the object is part of. Fails if it is hidden, out of sight or covered.</summary>
    public void Click(SceneObject target) => Tap(ClickPoint(target) ?? throw Unreachable(target));

    /// <inheritdoc cref="Click(SceneObject)"/>
    public void Click(Component target) => Click(target.Owner);

    /// <summary>Clicks the frontmost widget that shows this text and can be reached.</summary>
    public void Click(string text)
    {
        var showing = VisibleLabels().Where(label => label.PlainText.Trim() == text).Select(label => label.Owner).ToList();
        Click(showing.FindLast(CanClick) ?? showing.LastOrDefault()
            ?? throw new DriverException($"Nothing shows \"{text}\". In sight: {string.Join(" | ", VisibleTexts())}"));
    }

    public bool CanClick(SceneObject target) => ClickPoint(target) != null;

    /// <inheritdoc cref="CanClick(SceneObject)"/>
    public bool CanClick(Component target) => CanClick(target.Owner);

    /// <summary>Presses, moves over a few frames and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Run.Input.PointerDown(from);
        Step();
        for (var frame = 1; frame <= FramesPerDrag; frame++)
        {
            Run.Input.PointerMove(Vector2.Lerp(from, to, (float)frame / FramesPerDrag));
            Step();
        }

        Run.Input.PointerUp(to);
        Step();
    }

    /// <summary>Drags from a point on the object. Fails if a drag there would not reach the object's scroll view.</summary>
    public void Drag(SceneObject target, Vector2 by)
    {
        var from = DragPoint(target);
        Drag(from, from + by);
    }

    public void Wheel(SceneObject over, float notches)
    {
        Run.Input.Wheel(DragPoint(over), notches);
        Step();
    }

    /// <summary>Turns the wheel over the object's scroll view until the object is as near the middle as it will go.</summary>
    public void ScrollTo(SceneObject target)
    {
        var view = target.GetComponentInParents<ScrollView>() ?? throw new DriverException($"'{target}' is in no scroll view.");
        var distance = view.Viewport.ToLocal(target.WorldBounds.Center) - view.Viewport.Rect.Center;
        Wheel(view.Viewport, (view.Vertical ? distance.Y : -distance.X) / ScrollView.PixelsPerNotch);
        Play(0.5);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        _ = Run.Input.Focus ?? throw new DriverException("No text field has the focus.");
        Run.Input.TypeText(text);
        Step();
    }

    public void Press(EditKey key)
    {
        Run.Input.PressKey(key);
        Step();
    }

    private static SceneObject HandlerOf<T>(SceneObject target) where T : class =>
        (target.GetComponentInParents<T>() as Component)?.Owner ?? target;

    /// <summary>A point at which a press reaches the widget, if there is one.</summary>
    public Vector2? ClickPoint(SceneObject target)
    {
        var widget = HandlerOf<IPointerHandler>(target);
        return FindPoint(target, point => Run.Input.PressTarget(point) == widget);
    }

    private Vector2 DragPoint(SceneObject target)
    {
        var view = HandlerOf<IDragHandler>(target);
        return FindPoint(target, point => Run.Input.HitTest(point)?.Owner.IsWithin(view) == true) ?? throw Unreachable(target);
    }

    private Vector2? FindPoint(SceneObject target, Func<Vector2, bool> reaches)
    {
        Run.MakeCurrent();
        return Aims.Select(aim => (Vector2?)Screen.FromWorld(target.ToWorld(target.Rect.Min + target.Size * aim)))
            .FirstOrDefault(point => target.IsActive && reaches(point!.Value));
    }

    protected DriverException Unreachable(SceneObject target)
    {
        var centre = Screen.FromWorld(target.WorldBounds.Center);
        var reason = !target.IsActive ? "it is inactive"
            : Run.Input.HitTest(centre) is { } hit ? $"a press at {centre} lands on '{hit.Owner}'"
            : $"nothing takes a press at {centre}";
        return new DriverException($"Cannot reach '{target}': {reason}.");
    }
}
