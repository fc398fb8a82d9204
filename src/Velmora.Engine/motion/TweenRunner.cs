namespace Velmora.Engine;

/// <summary>Steps the tweens of a run, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        if (!_tweens.Contains(tween))
        {
            _tweens.Add(tween);
        }
    }

    public void KillAll(SceneObject target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Targets(target))
            {
                tween.Kill();
            }
        }
    }

    public void Step()
    {
        // Tweens that a callback makes wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Step(_tweens[i]);
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }

    private static void Step(Tween tween)
    {
        if (tween.IsInSequence)
        {
            return;
        }

        try
        {
            tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Exception(error);
        }
    }
}
