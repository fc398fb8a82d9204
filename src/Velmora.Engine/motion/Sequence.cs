namespace Velmora.Engine;

/// <summary>Tweens, pauses and callbacks one after another, played as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _length;

    internal Sequence(SceneObject owner) : base(owner) => Owner = owner;

    private SceneObject Owner { get; }

    private protected override float PassDuration => _length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(_length, tween);

    /// <summary>Plays a tween together with the one before.</summary>
    public Sequence With(Tween tween) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    public Sequence Pause(float seconds)
    {
        _length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new Sequence(Owner).OnComplete(action));

    private protected override void BeginPass()
    {
        foreach ((_, Tween tween) in _steps)
        {
            tween.Rewind();
        }
    }

    private protected override void Show(int pass, double time)
    {
        for (var i = 0; i < _steps.Count && !IsKilled; i++)
        {
            var (start, tween) = _steps[i];
            if (time >= start)
            {
                // Compared in the precision the starts were added up in, so a step always ends before the next begins.
                tween.Seek(time >= start + tween.TotalDuration ? double.PositiveInfinity : time - start);
            }
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("A step of a sequence cannot loop forever: loop the sequence.", nameof(tween));
        }

        tween.IsInSequence = true;
        _steps.Add((start, tween));
        _length = Math.Max(_length, start + tween.TotalDuration);
        return this;
    }
}
