namespace Velmora.View;

/// <summary>Brings a target to the middle of the scroll view on the same object. A scroll over the full range takes a second.</summary>
public sealed class ScrollViewAutoScroll : Component
{
    private Routine? _routine;
    private Action? _scrollCompleteCallback;
    private ScrollView? _scrollRect;

    [Authored] public Curve ScrollCurve { get; set; } = Curve.EaseInOut;

    public ScrollView ScrollRect => _scrollRect ??= Owner.Require<ScrollView>();

    public float VerticalNormalizedPosition
    {
        set => Owner.GetComponent<ScrollView>()?.VerticalNormalizedPosition = value;
    }

    public void ScrollToFrame(SceneObject target, Action? onComplete = null) => Begin([target], onComplete, immediately: false);

    /// <summary>Jumps now, and calls back in the next frame.</summary>
    public void ScrollToFrameImmediately(SceneObject target, Action? onComplete = null) => Begin([target], onComplete, immediately: true);

    /// <summary>Centres the mean position of the active targets; without any it stays where it is.</summary>
    public void ScrollToEnterFrame(Action? onComplete, params SceneObject?[] targets) =>
        Begin(Shown(targets), onComplete, immediately: false);

    public void ScrollToEnterFrameImmediately(Action? onComplete, params SceneObject?[] targets) =>
        Begin(Shown(targets), onComplete, immediately: true);

    /// <summary>Ends the scroll in progress where it is, and calls its callback.</summary>
    public void StopScrolling()
    {
        _routine?.Stop();
        _routine = null;
        Finish();
    }

    public void ReScrollViewToTopImmediately() => VerticalNormalizedPosition = 1;

    public void ReScrollViewToBottomImmediately() => VerticalNormalizedPosition = 0;

    private static SceneObject[] Shown(SceneObject?[] targets) => [.. targets.OfType<SceneObject>().Where(target => target.ActiveSelf)];

    private void Begin(SceneObject[] targets, Action? onComplete, bool immediately)
    {
        StopScrolling();
        _scrollCompleteCallback = onComplete;
        var goal = targets.Length == 0 ? ScrollRect.NormalizedPosition : NormalizedPositionOf(GetCenterPos(targets));
        if (!Owner.IsActive)
        {
            // No routine runs on a hidden object, and the caller may be waiting.
            ScrollRect.NormalizedPosition = goal;
            Finish();
        }
        else if (StartRoutine(ScrollToCenter(goal, immediately)) is { IsDone: false } routine)
        {
            _routine = routine;
        }
    }

    private Vector2 GetCenterPos(SceneObject[] targets) =>
        targets.Aggregate(Vector2.Zero, (sum, target) => sum + ScrollRect.Content.ToLocal(target.Position)) / targets.Length;

    // An axis with nothing to scroll keeps its position.
    private Vector2 NormalizedPositionOf(Vector2 point)
    {
        var (content, viewport, current) = (ScrollRect.Content.Rect, ScrollRect.Viewport.Rect, ScrollRect.NormalizedPosition);
        var range = content.Size - viewport.Size;
        var centred = new Vector2(0.5f) + (point - content.Center) / range;
        return new Vector2(range.X > 0 ? Scalar.Clamp01(centred.X) : current.X, range.Y > 0 ? Scalar.Clamp01(centred.Y) : current.Y);
    }

    private IEnumerator ScrollToCenter(Vector2 goal, bool immediately)
    {
        var start = ScrollRect.NormalizedPosition;
        if (immediately)
        {
            ScrollRect.NormalizedPosition = goal;
            yield return null;
        }

        var distance = Vector2.Distance(start, goal);
        for (var t = 0f; !immediately && t < 1;)
        {
            t = distance > 0 ? Scalar.Clamp01(t + Time.Delta / distance) : 1;
            ScrollRect.NormalizedPosition = Vector2.Lerp(start, goal, Scalar.Clamp01(ScrollCurve.Evaluate(t)));
            if (t < 1)
            {
                yield return null;
            }
        }

        _routine = null;
        Finish();
    }

    // Cleared first, because the callback may start the next scroll.
    private void Finish()
    {
        var callback = _scrollCompleteCallback;
        _scrollCompleteCallback = null;
        callback?.Invoke();
    }
}
