namespace Velmora.Engine;

/// <summary>Takes up to four numbers from what they are when its delay is over to a goal.</summary>
internal sealed class ValueTween(SceneObject target, Func<Vector4> read, Action<Vector4> write, Vector4 goal, float seconds)
    : Tween(target)
{
    private Vector4? _start;

    private protected override float PassDuration => seconds;

    private protected override void Show(int pass, double time)
    {
        var start = _start ??= read();
        var fraction = time >= seconds ? 1 : (float)(time / seconds);
        var progress = Mode switch
        {
            LoopMode.Yoyo when pass % 2 == 1 => Shape.Apply(1 - fraction),
            LoopMode.Incremental => pass + Shape.Apply(fraction),
            _ => Shape.Apply(fraction),
        };
        write(progress == 1 ? goal : start + (goal - start) * progress);
    }
}
