namespace Velmora.Engine;

/// <summary>How a tween goes on at the end of each pass.</summary>
public enum LoopMode
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Backwards, then forwards.</summary>
    Yoyo,

    /// <summary>On from where it ended, by as much again.</summary>
    Incremental,
}

/// <summary>A change over time. It runs from the moment it is made until it ends, is killed, or its target is destroyed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly SceneObject _target;
    private double _elapsed;
    private float _delay;
    private int _passes = 1;
    private int _pass;
    private Action? _onComplete;

    private protected Tween(SceneObject target)
    {
        _target = target;
        Run.Current.Tweens.Add(this);
    }

    /// <summary>False once it has ended or been killed.</summary>
    public bool IsPlaying => !IsKilled && !IsComplete;

    internal bool IsUnscaled { get; private set; }

    /// <summary>Set when a sequence takes over the stepping.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>Delay and all passes, in seconds.</summary>
    internal float TotalDuration => _passes == Forever ? float.PositiveInfinity : _delay + PassDuration * _passes;

    private protected abstract float PassDuration { get; }

    private protected LoopMode Mode { get; private set; }

    private protected Easing Shape { get; private set; } = Easing.OutQuad;

    private protected bool IsKilled { get => field || _target.IsDestroyed; private set; }

    private bool IsComplete { get; set; }

    /// <summary>Starts an empty sequence that dies with <paramref name="owner"/>.</summary>
    public static Sequence Sequence(SceneObject owner) => new(owner);

    /// <summary>Replaces the default, <see cref="Easing.OutQuad"/>. The steps of a sequence keep their own.</summary>
    public Tween Ease(Easing easing)
    {
        Shape = easing;
        return this;
    }

    public Tween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="passes">How often it plays in all; there and back is two.</param>
    public Tween Loop(LoopMode mode = LoopMode.Restart, int passes = Forever)
    {
        if (this is Sequence && mode != LoopMode.Restart)
        {
            throw new ArgumentException("A sequence loops only by restarting.", nameof(mode));
        }

        (Mode, _passes) = (mode, passes);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Plays it again from the value it first started at, also after it has ended or been killed.</summary>
    public void Restart()
    {
        IsKilled = false;
        Rewind();
        Run.Current.Tweens.Add(this);
    }

    internal bool Targets(SceneObject target) => _target == target;

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Rewind()
    {
        (_elapsed, _pass, IsComplete) = (0, 0, false);
        BeginPass();
    }

    /// <summary>Moves forward to a time since the tween began.</summary>
    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (!IsPlaying || elapsed < _delay)
        {
            return;
        }

        var ends = elapsed >= TotalDuration || PassDuration <= 0;
        var time = elapsed - _delay;
        var pass = ends ? Math.Max(0, _passes - 1) : (int)(time / PassDuration);
        if (pass > _pass)
        {
            // What was due at the end of the last pass still happens; passes that a long frame leaps over do not.
            Show(_pass, double.PositiveInfinity);
            _pass = pass;
            BeginPass();
        }

        if (!IsKilled)
        {
            Show(pass, ends ? double.PositiveInfinity : time - (double)pass * PassDuration);
        }

        // A callback in a sequence may have killed or restarted it.
        if (ends && !IsKilled && _elapsed == elapsed)
        {
            IsComplete = true;
            _onComplete?.Invoke();
        }
    }

    private protected virtual void BeginPass()
    {
    }

    /// <summary>Applies the state at a time within a pass; any time past its length is its end.</summary>
    private protected abstract void Show(int pass, double time);
}
