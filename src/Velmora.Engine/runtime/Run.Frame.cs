namespace Velmora.Engine;

public sealed partial class Run
{
    /// <summary>
    /// Seconds of frames between two full collections. Skia's images, surfaces, canvases and fonts each take one of the runtime's
    /// weak handles, which goes back only once a collection finds the wrapper dead, and a wrapper that outlived a couple of
    /// collections is found dead only by a full one. A game left open allocates too little for the runtime to make one of its own
    /// for hours: the handles and the dead wrappers piled up by several megabytes an hour. The collection runs in the
    /// background, beside the frames.
    /// </summary>
    private const int SecondsPerFullCollection = 5 * 60;

    private readonly HashSet<object> _pauseReasons = [];
    private readonly Queue<Component> _awaitingStart = new();

    public bool IsPaused => _pauseReasons.Count > 0;
    public bool HasQuit { get; private set; }

    /// <summary>While set, the game gets no frames and only the takeover's tree is drawn and takes input.</summary>
    public Takeover? Takeover { get; set; }

    internal HookList FrameHooks { get; } = new(Hooks.Frame, static component => component.OnFrame());
    internal HookList AnimateHooks { get; } = new(Hooks.Animate, static component => component.OnAnimate());
    internal HookList LateHooks { get; } = new(Hooks.LateFrame, static component => component.OnLateFrame());
    internal HookList LayoutHooks { get; } = new(Hooks.Layout, static component => component.OnLayout());

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the point where the frame is ready to be drawn.</summary>
    public void Step(Action? draw = null)
    {
        MakeCurrent();
        if (IsPaused || Takeover != null)
        {
            StepSuspended(draw);
            return;
        }

        Clock.Advance();
        Mixer.Step(Clock.UnscaledDelta);
        RunPosted();
        Input.Deliver();
        RunStartHooks();
        FrameHooks.Invoke();
        Routines.StepFrame();
        // What this frame created is started before it is first drawn.
        RunStartHooks();
        Tweens.Step();
        AnimateHooks.Invoke();
        LateHooks.Invoke();
        LayoutHooks.Invoke();
        draw?.Invoke();
        Routines.StepEndOfFrame();
        Scenes.DestroyDoomed();
        if (Clock.Frame % TargetFrameRate == 0)
        {
            Preferences.SaveIfChanged();
        }

        if (Clock.Frame % (SecondsPerFullCollection * TargetFrameRate) == 0)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>Adds or lifts one reason to be paused. The game hears of the first one added and the last one lifted.</summary>
    public void SetPaused(object reason, bool paused)
    {
        MakeCurrent();
        var wasPaused = IsPaused;
        _ = paused ? _pauseReasons.Add(reason) : _pauseReasons.Remove(reason);
        if (IsPaused != wasPaused)
        {
            Clock.SkipGap();
            Broadcast(component => component.OnAppPause(paused));
        }
    }

    /// <summary>The orderly end: a pause, the quit hooks, then a wait for pending writes.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        SetPaused(this, true);
        HasQuit = true;
        Broadcast(component => component.OnAppQuit());
        WaitForBackgroundWork(TimeSpan.FromSeconds(5));
    }

    internal void QueueStart(Component component) => _awaitingStart.Enqueue(component);

    private void StepSuspended(Action? draw)
    {
        var seconds = Clock.SkipGap();
        if (Takeover is { } takeover)
        {
            Input.Deliver();
            Log.Guard(takeover.OnFrame, seconds);
            LayoutHooks.Invoke();
        }
        else
        {
            Input.Cancel();
        }

        draw?.Invoke();
    }

    private void RunStartHooks()
    {
        while (_awaitingStart.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    private void Broadcast(Action<Component> hook)
    {
        foreach (var component in Engine.Scenes.FindComponents<Component>())
        {
            if (component.IsActive)
            {
                Log.Guard(hook, component);
            }
        }

        Preferences.SaveIfChanged();
    }
}
