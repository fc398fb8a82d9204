namespace Velmora.Engine;

/// <summary>
/// A named state of an <see cref="Animator"/> together with its clip, written as a chain. Tracks name their object by its
/// path below the animator ("" is the animator's own), so every copy of a template can share the state. Key times are seconds.
/// </summary>
/// <example><c>new AnimatorState("Pop", 0.4f).On("pop").Then("Idle").Scale("Icon", 1, 1.3f, 1)</c></example>
public sealed class AnimatorState(string name, float seconds = 1)
{
    public string Name => name;

    public float Duration { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    internal int Layer { get; private set; }
    internal bool Loops { get; private set; }
    internal int Steps { get; private set; }
    internal string? Next { get; private set; }
    internal List<(string Trigger, string[] From)> Entrances { get; } = [];
    internal List<(string Path, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(float Time, Action<Animator> Raise)> Events { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Layers play side by side; each begins in the first state listed for it.</summary>
    public AnimatorState InLayer(int layer) => Do(() => Layer = layer);

    /// <summary>Repeats the clip. Otherwise it holds its last pose.</summary>
    public AnimatorState Looping() => Do(() => Loops = true);

    /// <summary>
    /// Shows the clip in that many poses evenly spread over it, each from the moment it is the nearest. The same poses then
    /// come back stride after stride, which is what lets a figure with <see cref="KeptPoses"/> keep their pictures.
    /// </summary>
    public AnimatorState InSteps(int poses) =>
        Do(() => Steps = poses > 0 ? poses : throw new ArgumentOutOfRangeException(nameof(poses)));

    /// <summary>The trigger leads here from the named states, or else from any: also from this one, which restarts.</summary>
    public AnimatorState On(string trigger, params string[] from) => Do(() => Entrances.Add((trigger, from)));

    /// <summary>Goes on to another state when the clip has ended.</summary>
    public AnimatorState Then(string state) => Do(() => Next = state);

    /// <summary>Offsets from the resting position.</summary>
    public AnimatorState MoveX(string path, params Keyframe[] keys) => Track(path, Channel.X, keys);

    /// <inheritdoc cref="MoveX"/>
    public AnimatorState MoveY(string path, params Keyframe[] keys) => Track(path, Channel.Y, keys);

    /// <summary>Factors of the resting scale.</summary>
    public AnimatorState Scale(string path, params Keyframe[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    /// <inheritdoc cref="Scale"/>
    public AnimatorState ScaleX(string path, params Keyframe[] keys) => Track(path, Channel.ScaleX, keys);

    /// <inheritdoc cref="Scale"/>
    public AnimatorState ScaleY(string path, params Keyframe[] keys) => Track(path, Channel.ScaleY, keys);

    /// <summary>Degrees on top of the resting rotation.</summary>
    public AnimatorState Rotate(string path, params Keyframe[] keys) => Track(path, Channel.Rotation, keys);

    /// <summary>Degrees about the vertical axis, as a card is turned over.</summary>
    public AnimatorState Flip(string path, params Keyframe[] keys) => Track(path, Channel.RotationY, keys);

    /// <summary>The alpha of a lone graphic; of the whole subtree if the object has children or a <see cref="CanvasGroup"/>.</summary>
    public AnimatorState Fade(string path, params Keyframe[] keys) => Track(path, Channel.Alpha, keys);

    /// <summary>Keeps the object active between the two times, and inactive outside them.</summary>
    public AnimatorState Show(string path, float from = 0, float until = float.PositiveInfinity) =>
        Track(path, Channel.Shown, [(0, 0), (from, 1, Easing.Step), (until, 0, Easing.Step)]);

    public AnimatorState Hide(string path, float from = 0) => Show(path, until: from);

    /// <summary>Calls the nearest <typeparamref name="T"/>, at the animator or above, when the clip passes the time.</summary>
    public AnimatorState Event<T>(float time, Action<T> call) where T : class => Do(() => Events.Add((time, animator => call(
        animator.Owner.GetComponentInParents<T>()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} receives the event of '{name}' on '{animator.Owner}'.")))));

    /// <summary>Attaches a behaviour, of which each animator gets its own.</summary>
    public AnimatorState With<T>() where T : StateBehaviour, new() => Do(() => Behaviours.Add(static () => new T()));

    /// <summary>The moment of the clip shown at a time since the state began, on the nearest step if it has steps.</summary>
    internal float PoseAt(double time)
    {
        if (Steps == 0)
        {
            return (float)(Loops ? time % Duration : time);
        }

        // Each step is always the same number, so that its pose is the same to the last bit.
        var step = Math.Round(time / Duration * Steps);
        return (float)((Loops ? step % Steps : step) * Duration / Steps);
    }

    internal bool Drives(string path, Channel channel)
    {
        foreach (var track in Tracks)
        {
            if (track.Channel == channel && track.Path == path)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a moment of the clip, or of one of its repeats, lies after the one time and not after the other.</summary>
    internal bool Passes(float moment, double after, double until) => Loops
        ? Math.Floor((until - moment) / Duration) > Math.Max(-1, Math.Floor((after - moment) / Duration))
        : after < moment && moment <= until;

    private AnimatorState Track(string path, Channel channel, Keyframe[] keys) =>
        Do(() => Tracks.Add((path, channel, new Curve(keys, Duration))));

    private AnimatorState Do(Action step)
    {
        step();
        return this;
    }
}
