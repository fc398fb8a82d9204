/*
 * Gives each drivable number of a scene object a read, a write and a rule for joining the clip's
 * value to the resting one. Pose reads the resting value when it takes a channel, writes
 * Combine(rest, curve value) on each step, and writes the resting value alone on release. Tracks
 * and holds compare channels by reference, so the shared static instances serve as keys.
 */
namespace Velmora.Engine;

/// <summary>One number of an object that a clip can drive, and how a clip's value combines with the resting one.</summary>
internal sealed class Channel(Func<SceneObject, float> read, Action<SceneObject, float> write, Func<float, float, float> combine)
{
    public static readonly Channel X =
        new(o => o.AnchoredPosition.X, (o, x) => o.AnchoredPosition = o.AnchoredPosition with { X = x }, Add);
    public static readonly Channel Y =
        new(o => o.AnchoredPosition.Y, (o, y) => o.AnchoredPosition = o.AnchoredPosition with { Y = y }, Add);
    public static readonly Channel ScaleX = new(o => o.LocalScale.X, (o, x) => o.LocalScale = o.LocalScale with { X = x }, Multiply);
    public static readonly Channel ScaleY = new(o => o.LocalScale.Y, (o, y) => o.LocalScale = o.LocalScale with { Y = y }, Multiply);
    public static readonly Channel Rotation = new(o => o.Rotation, (o, degrees) => o.Rotation = degrees, Add);
    public static readonly Channel RotationY = new(o => o.RotationY, (o, degrees) => o.RotationY = degrees, Add);
    /// <summary>
    /// Activity as a number: above 0 is active. Replace ignores the resting value, which counts
    /// only when Pose gives it back.
    /// </summary>
    public static readonly Channel Shown = new(o => o.ActiveSelf ? 1 : 0, (o, shown) => o.SetActive(shown > 0), Replace);
    /// <summary>
    /// Reading can add a CanvasGroup, since an object without a lone graphic needs one to hold the
    /// alpha.
    /// </summary>
    public static readonly Channel Alpha =
        new(o => LoneGraphic(o)?.Alpha ?? o.GetOrAddComponent<CanvasGroup>().Alpha, WriteAlpha, Replace);

    public float Read(SceneObject target) => read(target);

    public void Write(SceneObject target, float value) => write(target, value);

    public float Combine(float rest, float value) => combine(rest, value);

    private static float Add(float rest, float value) => rest + value;

    private static float Multiply(float rest, float value) => rest * value;

    private static float Replace(float rest, float value) => value;

    /// <summary>
    /// Reading and writing share this test, so that both choose between graphic and group by the
    /// same rule.
    /// </summary>
    private static Graphic? LoneGraphic(SceneObject target) =>
        target.Children.Count == 0 && target.GetComponent<CanvasGroup>() == null ? target.GetComponent<Graphic>() : null;

    private static void WriteAlpha(SceneObject target, float alpha)
    {
        if (LoneGraphic(target) is { } graphic)
        {
            graphic.Alpha = alpha;
        }
        else
        {
            target.GetOrAddComponent<CanvasGroup>().Alpha = alpha;
        }
    }
}
