/*
 * Adds overloads that all end in the Easer routines of AutoMove, so no motion is stepped here.
 * Those with an EaseType look it up through Ease.FromType; their ease has no default, so a call
 * that omits it binds to the Easer overload and is linear. The From methods take the present value
 * as the target, jump to the start and hand over to the matching To routine. None is an iterator,
 * so lookup and jump happen at the call, even if the returned routine is stepped later.
 */
namespace Velmora.Utils;

// The shorter ways to ask for a motion: linear, by the easing's name, or backwards from a value to the present one.
public static partial class AutoMove
{
    public static IEnumerator MoveTo(this SceneObject self, Vector2 target, float duration, EaseType ease) =>
        self.MoveTo(target, duration, Ease.FromType(ease));

    /// <summary>
    /// At (10, 0), a start of (0, 0) puts the object at (0, 0) at once and returns a routine back
    /// to (10, 0). Call it while the object rests at its end value, since whatever position it has
    /// now becomes the target.
    /// </summary>
    public static IEnumerator MoveFrom(this SceneObject self, Vector2 start, float duration, Easer? ease = null)
    {
        (var target, self.LocalPosition) = (self.LocalPosition, start);
        return self.MoveTo(target, duration, ease);
    }

    public static IEnumerator MoveFrom(this SceneObject self, Vector2 start, float duration, EaseType ease) =>
        self.MoveFrom(start, duration, Ease.FromType(ease));

    public static IEnumerator MoveToWorld(this SceneObject self, Vector2 target, float duration, EaseType ease) =>
        self.MoveToWorld(target, duration, Ease.FromType(ease));

    /// <summary>
    /// The swap is made on the world position, so the target stays put even if a parent moves
    /// meanwhile.
    /// </summary>
    public static IEnumerator MoveFromWorld(this SceneObject self, Vector2 start, float duration, Easer? ease = null)
    {
        (var target, self.Position) = (self.Position, start);
        return self.MoveToWorld(target, duration, ease);
    }

    public static IEnumerator MoveFromWorld(this SceneObject self, Vector2 start, float duration, EaseType ease) =>
        self.MoveFromWorld(start, duration, Ease.FromType(ease));

    public static IEnumerator ScaleTo(this SceneObject self, Vector2 target, float duration, EaseType ease) =>
        self.ScaleTo(target, duration, Ease.FromType(ease));

    /// <summary>
    /// The present scale is the target, so an object already shrunk to zero would end at zero
    /// again.
    /// </summary>
    public static IEnumerator ScaleFrom(this SceneObject self, Vector2 start, float duration, Easer? ease = null)
    {
        (var target, self.LocalScale) = (self.LocalScale, start);
        return self.ScaleTo(target, duration, ease);
    }

    public static IEnumerator ScaleFrom(this SceneObject self, Vector2 start, float duration, EaseType ease) =>
        self.ScaleFrom(start, duration, Ease.FromType(ease));

    public static IEnumerator RotateTo(this SceneObject self, float target, float duration, EaseType ease) =>
        self.RotateTo(target, duration, Ease.FromType(ease));

    /// <summary>
    /// RotateTo takes the short way: at 10 degrees, a start of 350 turns 20 degrees through 0, not
    /// 340 back.
    /// </summary>
    public static IEnumerator RotateFrom(this SceneObject self, float start, float duration, Easer? ease = null)
    {
        (var target, self.Rotation) = (self.Rotation, start);
        return self.RotateTo(target, duration, ease);
    }

    public static IEnumerator RotateFrom(this SceneObject self, float start, float duration, EaseType ease) =>
        self.RotateFrom(start, duration, Ease.FromType(ease));

    public static IEnumerator CurveTo(this SceneObject self, Vector2 control, Vector2 target, float duration, EaseType ease) =>
        self.CurveTo(control, target, duration, Ease.FromType(ease));

    /// <summary>
    /// Only start and target trade places; the control point is used as given, in local space like
    /// them.
    /// </summary>
    public static IEnumerator CurveFrom(this SceneObject self, Vector2 control, Vector2 start, float duration, Easer? ease = null)
    {
        (var target, self.LocalPosition) = (self.LocalPosition, start);
        return self.CurveTo(control, target, duration, ease);
    }

    public static IEnumerator CurveFrom(this SceneObject self, Vector2 control, Vector2 start, float duration, EaseType ease) =>
        self.CurveFrom(control, start, duration, Ease.FromType(ease));

    public static IEnumerator CurveToWorld(this SceneObject self, Vector2 control, Vector2 target, float duration, EaseType ease) =>
        self.CurveToWorld(control, target, duration, Ease.FromType(ease));

    public static IEnumerator CurveFromWorld(this SceneObject self, Vector2 control, Vector2 start, float duration, Easer? ease = null)
    {
        (var target, self.Position) = (self.Position, start);
        return self.CurveToWorld(control, target, duration, ease);
    }

    public static IEnumerator CurveFromWorld(this SceneObject self, Vector2 control, Vector2 start, float duration, EaseType ease) =>
        self.CurveFromWorld(control, start, duration, Ease.FromType(ease));
}
