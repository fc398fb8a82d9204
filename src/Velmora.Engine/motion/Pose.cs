namespace Velmora.Engine;

/// <summary>The values that an animator has taken over, with what they were before, so that it can give them back.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<(string Path, Channel Channel), (SceneObject Target, float Resting)> _taken = [];

    public void Apply(AnimatorState state, float time)
    {
        foreach (var (path, channel, curve) in state.Tracks)
        {
            if (!_taken.TryGetValue((path, channel), out var held))
            {
                var target = path.Length == 0 ? root : root.Find(path)
                    ?? throw new InvalidOperationException($"The state '{state.Name}' finds no '{path}' below '{root}'.");
                _taken[(path, channel)] = held = (target, channel.Read(target));
            }

            channel.Write(held.Target, channel.Combine(held.Resting, curve.Evaluate(time)));
        }
    }

    /// <summary>Puts back to rest whatever is no longer driven.</summary>
    public void Release(Func<string, Channel, bool> isStillDriven)
    {
        foreach (var ((path, channel), (target, rest)) in _taken)
        {
            if (!isStillDriven(path, channel))
            {
                _taken.Remove((path, channel));
                channel.Write(target, rest);
            }
        }
    }
}
