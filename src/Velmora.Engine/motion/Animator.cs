namespace Velmora.Engine;

/// <summary>
/// Plays <see cref="AnimatorState"/>s on its subtree, switching between them at once. What the new state does not drive goes
/// back to rest. Disabling the animator freezes it; deactivating its object resets it.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>How far the first step of a state looks back, so that it raises the events at its very beginning.</summary>
    private const double Instant = 1e-6;

    private readonly List<string> _triggers = [];
    private readonly Dictionary<AnimatorState, StateBehaviour[]> _behaviours = [];
    private Playback[]? _layers;

    [Authored] public AnimatorState[] States { get; init; } = [];

    [Authored] public float Speed { get; set; } = 1;

    /// <summary>The first layer's state.</summary>
    public AnimatorStateInfo State => StateOf(layer: 0);

    private Pose Pose => field ??= new Pose(Owner);

    private Playback[] Layers => _layers ??=
        [.. States.GroupBy(state => state.Layer).OrderBy(layer => layer.Key).Select(layer => new Playback(layer.First()))];

    public AnimatorStateInfo StateOf(int layer) => Layers[layer].Info;

    /// <summary>Stays set until a transition takes it, at the animator's next step or later.</summary>
    public void SetTrigger(string trigger)
    {
        if (!States.Any(state => state.Entrances.Exists(entrance => entrance.Trigger == trigger)))
        {
            Log.Warning($"[Engine] No state on '{Owner}' answers the trigger '{trigger}'.");
        }
        else if (!_triggers.Contains(trigger))
        {
            _triggers.Add(trigger);
        }
    }

    /// <summary>Forgets the triggers that no transition has taken yet.</summary>
    public void ResetTriggers() => _triggers.Clear();

    /// <summary>Switches to a state now; its pose shows from the animator's next step.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(
        Array.Find(States, candidate => candidate.Name == state) ?? throw new ArgumentException($"'{Owner}' has no state '{state}'."),
        normalizedTime);

    protected internal override void OnAnimate()
    {
        for (var layer = 0; IsActive && layer < Layers.Length; layer++)
        {
            TakeTrigger(Layers[layer].State);
            Advance(layer);
        }
    }

    protected internal override void OnDisabled()
    {
        if (!Owner.IsActive)
        {
            _layers = null;
            _triggers.Clear();
            _behaviours.Clear();
            Pose.Release(static (_, _) => false);
        }
    }

    private void TakeTrigger(AnimatorState current)
    {
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (Destination(current, _triggers[i]) is { } next)
            {
                _triggers.RemoveAt(i);
                Enter(next);
                return;
            }
        }
    }

    private AnimatorState? Destination(AnimatorState current, string trigger)
    {
        foreach (var state in States)
        {
            foreach (var entrance in state.Entrances)
            {
                if (state.Layer == current.Layer && entrance.Trigger == trigger
                    && (entrance.From.Length == 0 || entrance.From.Contains(current.Name)))
                {
                    return state;
                }
            }
        }

        return null;
    }

    private void Enter(AnimatorState state, float normalizedTime = 0)
    {
        var left = Layers[state.Layer];
        Layers[state.Layer] = new Playback(state) { Time = normalizedTime * state.Duration };
        Pose.Release((path, channel) => Layers.Any(layer => layer.State.Drives(path, channel)));
        foreach (var behaviour in BehavioursOf(left.State))
        {
            behaviour.OnStateExit(this, left.Info, state.Layer);
        }
    }

    // Events and behaviours may play another state or deactivate the object, so each stage checks that its state still plays.
    private void Advance(int layer)
    {
        var playback = Layers[layer];
        var state = playback.State;
        if (!IsPlaying(playback))
        {
            return;
        }

        var before = playback.HasStepped ? playback.Time : playback.Time - Instant;
        (playback.Time, playback.HasStepped) = (playback.Time + Time.Delta * Speed, true);
        Pose.Apply(state, state.PoseAt(playback.Time));
        foreach (var (moment, raise) in state.Events)
        {
            if (IsPlaying(playback) && state.Passes(moment, before, playback.Time))
            {
                Log.Guard(raise, this);
            }
        }

        foreach (var behaviour in IsPlaying(playback) ? BehavioursOf(playback) : [])
        {
            behaviour.OnStateUpdate(this, playback.Info, layer);
        }

        if (state.Next != null && playback.Time >= state.Duration && IsPlaying(playback))
        {
            Play(state.Next);
            Pose.Apply(Layers[layer].State, 0);
        }
    }

    private bool IsPlaying(Playback playback) => IsActive && _layers?[playback.State.Layer] == playback;

    // Looked up once for each playback rather than at every step.
    private StateBehaviour[] BehavioursOf(Playback playback) => playback.Behaviours ??= BehavioursOf(playback.State);

    private StateBehaviour[] BehavioursOf(AnimatorState state) =>
        _behaviours.TryGetValue(state, out var made) ? made : _behaviours[state] = [.. state.Behaviours.Select(make => make())];

    private sealed class Playback(AnimatorState state)
    {
        public AnimatorState State => state;
        public double Time { get; set; }
        public bool HasStepped { get; set; }
        public StateBehaviour[]? Behaviours { get; set; }
        public AnimatorStateInfo Info => new(state.Name, (float)(Time / state.Duration));
    }
}
