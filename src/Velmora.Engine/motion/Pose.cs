namespace Velmora.Engine;

/// <summary>The values that an animator has taken over, with what they were before, so that it can give them back.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<(string Path, Channel Channel), Hold> _taken = [];

    // Each state remembers the holds of its tracks, so that a step does not hash the tracks' paths again every frame.
    private readonly Dictionary<AnimatorState, Hold?[]> _holdsByState = [];

    // Most animators play one state for many frames in a row.
    private (AnimatorState? State, Hold?[] Holds) _last = (null, []);

    public void Apply(AnimatorState state, float time)
    {
        var (tracks, holds) = (state.Tracks, HoldsOf(state));
        for (var i = 0; i < tracks.Count; i++)
        {
            var (path, channel, curve) = tracks[i];
            if (holds[i] is not { IsHeld: true } hold)
            {
                holds[i] = hold = Take(state, path, channel);
            }

            channel.Write(hold.Target, channel.Combine(hold.Resting, curve.Evaluate(time)));
        }
    }

    /// <summary>Puts back to rest whatever is no longer driven.</summary>
    public void Release(Func<string, Channel, bool> isStillDriven)
    {
        foreach (var ((path, channel), hold) in _taken)
        {
            if (!isStillDriven(path, channel))
            {
                _taken.Remove((path, channel));
                hold.IsHeld = false;
                channel.Write(hold.Target, hold.Resting);
            }
        }
    }

    private Hold?[] HoldsOf(AnimatorState state)
    {
        if (_last.State == state && _last.Holds.Length == state.Tracks.Count)
        {
            return _last.Holds;
        }

        if (!_holdsByState.TryGetValue(state, out var holds) || holds.Length != state.Tracks.Count)
        {
            _holdsByState[state] = holds = new Hold?[state.Tracks.Count];
        }

        _last = (state, holds);
        return holds;
    }

    // Another state of the same animator may already hold the value, and then its resting value is the one to keep.
    private Hold Take(AnimatorState state, string path, Channel channel)
    {
        if (!_taken.TryGetValue((path, channel), out var hold))
        {
            var target = path.Length == 0 ? root : root.Find(path)
                ?? throw new InvalidOperationException($"The state '{state.Name}' finds no '{path}' below '{root}'.");
            _taken[(path, channel)] = hold = new Hold(target, channel.Read(target));
        }

        return hold;
    }

    private sealed class Hold(SceneObject target, float resting)
    {
        public SceneObject Target => target;
        public float Resting => resting;

        /// <summary>Cleared when the value is given back; the next step that drives it takes it afresh.</summary>
        public bool IsHeld { get; set; } = true;
    }
}
