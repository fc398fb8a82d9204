namespace Velmora.Engine;

/// <summary>Behaviour on a <see cref="SceneObject"/>. A subclass needs a parameterless constructor so that it can be copied.</summary>
public abstract class Component
{
    private bool _created;
    private bool _destructionAnnounced;
    private Hooks _listed;
    private List<Routine>? _routines;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no hooks but creation and destruction; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncActivity();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsDoomed { get; private set; }

    /// <summary>Shows or hides the whole object that carries this component.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        IsDoomed = true;
        Run.Current.Scenes.Doom(this);
    }

    /// <summary>Runs the routine up to its first wait at once. It ends with the deactivation or destruction of the object.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActive)
        {
            Log.Warning($"[Engine] {GetType().Name} cannot start a routine while '{Owner.Name}' is inactive.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Run.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Once, when the object is first active in a scene. Its children's components have been created by then.</summary>
    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Once, before the first frame hook, so after whoever instantiated the object has set it up.</summary>
    protected internal virtual void OnStarted()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>The step of animators and particles, after the frame hooks and routines.</summary>
    protected internal virtual void OnAnimate()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>The step of automatic layout, the last before drawing.</summary>
    protected internal virtual void OnLayout()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    /// <summary>Only for a component that was created. Whatever is destroyed together with it is still alive here.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Runs whichever hooks the present state calls for. Hooks may change that state, so it is read anew after each.</summary>
    internal void SyncActivity()
    {
        if (Owner == null || _destructionAnnounced)
        {
            return;
        }

        if (!_created && Owner.IsActive)
        {
            _created = true;
            Log.Guard(static component => component.OnCreated(), this);
        }

        SetRunning(Enabled && Owner.IsActive && !_destructionAnnounced);
        if (!Owner.IsActive)
        {
            StopAllRoutines();
        }
    }

    internal void StartIfDue()
    {
        if (IsActive && !HasStarted && !IsDoomed && !Owner.IsDoomed)
        {
            HasStarted = true;
            Log.Guard(static component => component.OnStarted(), this);
        }
    }

    internal bool ListIfWanted(Hooks hook)
    {
        var wanted = (HookList.HooksOf(GetType()) & ~_listed & hook) != 0;
        _listed |= wanted ? hook : Hooks.None;
        return wanted;
    }

    internal bool UnlistIfInactive(Hooks hook)
    {
        if (!IsActive)
        {
            _listed &= ~hook;
        }

        return !IsActive;
    }

    internal void AnnounceDestruction()
    {
        if (_destructionAnnounced)
        {
            return;
        }

        _destructionAnnounced = true;
        SetRunning(false);
        if (_created)
        {
            Log.Guard(static component => component.OnDestroyed(), this);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = _destructionAnnounced = true;
        IsActive = false;
        StopAllRoutines();
    }

    private void SetRunning(bool running)
    {
        if (running == IsActive)
        {
            return;
        }

        IsActive = running;
        if (!running)
        {
            Log.Guard(static component => component.OnDisabled(), this);
            return;
        }

        var run = Run.Current;
        run.FrameHooks.Add(this);
        run.AnimateHooks.Add(this);
        run.LateHooks.Add(this);
        run.LayoutHooks.Add(this);
        if (!HasStarted)
        {
            run.QueueStart(this);
        }

        Log.Guard(static component => component.OnEnabled(), this);
    }
}
