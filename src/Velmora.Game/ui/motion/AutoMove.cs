/*
 * Builds the motions as routines that a caller steps once a frame. The To methods differ only in
 * the property they read and write and in the blend they pass to Play, which does the timing.
 * Shake runs on Wait instead, and Loop and Wave are no routines: they compute a value from the
 * clock at each call and keep no state. Stopping a routine early leaves the object where its last
 * step put it.
 */
namespace Velmora.Utils;

/// <summary>The condition of <see cref="AutoMove.WaitUntil"/>.</summary>
public delegate bool Predicate();

/// <summary>Motions as routines. Each starts from the value it finds at its first step, and is linear unless told otherwise.</summary>
public static partial class AutoMove
{
    public static IEnumerator MoveTo(this SceneObject self, Vector2 target, float duration, Easer? ease = null) =>
        Play(() => self.LocalPosition, value => self.LocalPosition = value, Vector2.Lerp, target, duration, ease);

    public static IEnumerator MoveToWorld(this SceneObject self, Vector2 target, float duration, Easer? ease = null) =>
        Play(() => self.Position, value => self.Position = value, Vector2.Lerp, target, duration, ease);

    public static IEnumerator ScaleTo(this SceneObject self, Vector2 target, float duration, Easer? ease = null) =>
        Play(() => self.LocalScale, value => self.LocalScale = value, Vector2.Lerp, target, duration, ease);

    /// <summary>Turns the short way round to an angle in degrees, never overshooting.</summary>
    public static IEnumerator RotateTo(this SceneObject self, float target, float duration, Easer? ease = null) =>
        Play(() => self.Rotation, value => self.Rotation = value, BlendAngles, target, duration, ease);

    public static IEnumerator CurveTo(this SceneObject self, Vector2 control, Vector2 target, float duration, Easer? ease = null) =>
        Play(() => self.LocalPosition, value => self.LocalPosition = value, Bezier(control), target, duration, ease);

    public static IEnumerator CurveToWorld(this SceneObject self, Vector2 control, Vector2 target, float duration, Easer? ease = null) =>
        Play(() => self.Position, value => self.Position = value, Bezier(control), target, duration, ease);

    public static IEnumerator Shake(this SceneObject self, float amount, float duration) => self.Shake(new Vector2(amount), duration);

    /// <summary>
    /// Each frame picks a new offset from the resting position, not from the last one, so the shake
    /// cannot drift. An amount of (3, 0) stays within 3 units either side.
    /// </summary>
    public static IEnumerator Shake(this SceneObject self, Vector2 amount, float duration)
    {
        var start = self.LocalPosition;
        // Wait is stepped by hand as a frame timer; a duration of 0 skips the loop.
        for (var wait = Wait(duration); wait.MoveNext();)
        {
            self.LocalPosition = start + new Vector2(Rng.Range(-amount.X, amount.X), Rng.Range(-amount.Y, amount.Y));
            yield return null;
        }

        self.LocalPosition = start;
    }

    /// <summary>
    /// Counts down before each yield: 0.05 s at 0.02 s a frame yields three times, and 0 or less
    /// not at all.
    /// </summary>
    public static IEnumerator Wait(float duration)
    {
        while (duration > 0)
        {
            duration -= Time.Delta;
            yield return null;
        }
    }

    /// <summary>
    /// The condition is tested before the first yield, so one that already holds costs no frame.
    /// </summary>
    public static IEnumerator WaitUntil(Predicate predicate)
    {
        while (!predicate())
        {
            yield return null;
        }
    }

    /// <summary>A sawtooth over time. A rising one climbs by 1 a second; a falling one takes the duration for each pass.</summary>
    public static float Loop(float duration, float from, float to, float offsetPercent = 0) => (to - from) switch
    {
        > 0 and var range => from + Scalar.Repeat((float)Time.Now, range),
        < 0 and var range when duration > 0 => from + range * Scalar.Repeat(Passes(duration, offsetPercent), 1),
        _ => from,
    };

    public static Vector2 Loop(float duration, Vector2 from, Vector2 to, float offsetPercent = 0) =>
        Vector2.Lerp(from, to, Loop(duration, 0, 1, offsetPercent));

    public static Quaternion Loop(float duration, Quaternion from, Quaternion to, float offsetPercent = 0) =>
        Quaternion.Lerp(from, to, Loop(duration, 0, 1, offsetPercent));

    /// <summary>A sine over time that swings between the two values once in the duration.</summary>
    public static float Wave(float duration, float from, float to, float offsetPercent = 0) =>
        float.Lerp(from, to, 0.5f + 0.5f * MathF.Sin(Passes(duration, offsetPercent) * MathF.Tau));

    public static Vector2 Wave(float duration, Vector2 from, Vector2 to, float offsetPercent = 0) =>
        Vector2.Lerp(from, to, Wave(duration, 0, 1, offsetPercent));

    public static Quaternion Wave(float duration, Quaternion from, Quaternion to, float offsetPercent = 0) =>
        Quaternion.Lerp(from, to, Wave(duration, 0, 1, offsetPercent));

    /// <summary>
    /// The offset counts in whole passes: at time 3 with a duration of 2, an offset of 0.25 gives
    /// 1.5 + 0.25 = 1.75.
    /// </summary>
    private static float Passes(float duration, float offsetPercent) => (float)(Time.Now / duration + offsetPercent);

    /// <summary>
    /// As an iterator it runs nothing until its first step, so the start is read then and not when
    /// the motion is requested.
    /// </summary>
    private static IEnumerator Play<T>(Func<T> read, Action<T> write, Func<T, T, float, T> blend, T target, float duration, Easer? ease)
    {
        var start = read();
        for (var elapsed = 0f; elapsed < duration;)
        {
            // Capped at the duration, so progress ends on 1: 0.05 s at 0.02 s a frame gives 0.4,
            // 0.8 and 1.
            elapsed = Scalar.MoveTowards(elapsed, duration, Time.Delta);
            write(blend(start, target, (ease ?? Ease.Linear)(elapsed / duration)));
            yield return null;
        }

        // Lands exactly on the target, which an easing may miss: ExpoOut ends near 0.999. With a
        // duration of 0 or less this is the only write.
        write(target);
    }

    /// <summary>
    /// A quadratic curve, pulled towards the control point without reaching it: from (0, 0) by (5,
    /// 10) to (10, 0), the middle is (5, 5).
    /// </summary>
    private static Func<Vector2, Vector2, float, Vector2> Bezier(Vector2 control) =>
        (start, target, p) => Vector2.Lerp(Vector2.Lerp(start, control, p), Vector2.Lerp(control, target, p), p);

    /// <summary>
    /// Blending as quaternions gives the short way round; clamping p holds back easings that
    /// overshoot.
    /// </summary>
    private static float BlendAngles(float from, float to, float p)
    {
        static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

        var blend = Quaternion.Lerp(Turn(from), Turn(to), Scalar.Clamp01(p));
        // Z and W are the sine and cosine of half the angle, hence the doubling.
        return float.RadiansToDegrees(2 * MathF.Atan2(blend.Z, blend.W));
    }
}
