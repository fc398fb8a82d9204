/*
 * Wraps a getter and a setter of a scene object or graphic in a ValueTween, which registers itself
 * with the current run as it is constructed, so one call here is enough to start it. Numbers,
 * points and colours all travel as a Vector4, and the lambdas convert on the way in and out. The
 * getter is read when the first step after the delay is shown, not when the call is made. The
 * owning scene object decides the lifetime: its destruction or KillTweens ends the tween.
 */
namespace Velmora.Engine;

/// <summary>Starts tweens: <c>icon.TweenScale(1.2f, 0.2f).Ease(Easing.OutBack).Loop(LoopMode.Yoyo)</c>.</summary>
public static class Tweens
{
    extension(SceneObject self)
    {
        /// <summary>Moves to a point in world units.</summary>
        public Tween TweenPosition(Vector2 goal, float seconds) =>
            self.TweenValue(() => self.Position, value => self.Position = value, goal, seconds);

        public Tween TweenLocalPosition(Vector2 goal, float seconds) =>
            self.TweenValue(() => self.LocalPosition, value => self.LocalPosition = value, goal, seconds);

        public Tween TweenAnchoredPosition(Vector2 goal, float seconds) =>
            self.TweenValue(() => self.AnchoredPosition, value => self.AnchoredPosition = value, goal, seconds);

        // Writes back the Y read at that very step, so a tween of the other axis can run at the
        // same time; two tweens of the whole position would overwrite each other.
        public Tween TweenLocalX(float goal, float seconds) =>
            self.TweenValue(() => self.LocalPosition.X, x => self.LocalPosition = self.LocalPosition with { X = x }, goal, seconds);

        public Tween TweenLocalY(float goal, float seconds) =>
            self.TweenValue(() => self.LocalPosition.Y, y => self.LocalPosition = self.LocalPosition with { Y = y }, goal, seconds);

        public Tween TweenScale(Vector2 goal, float seconds) =>
            self.TweenValue(() => self.LocalScale, value => self.LocalScale = value, goal, seconds);

        public Tween TweenScale(float goal, float seconds) => self.TweenScale(new Vector2(goal), seconds);

        // Interpolates the plain number without wrapping: from 350 to a goal of 10 it turns back
        // by 340 degrees rather than on by 20.
        public Tween TweenRotation(float degrees, float seconds) =>
            self.TweenValue(() => self.Rotation, value => self.Rotation = value, degrees, seconds);

        /// <summary>Tweens any number for as long as this object lives.</summary>
        public Tween TweenValue(Func<float> read, Action<float> write, float goal, float seconds) =>
            new ValueTween(self, () => new Vector4(read()), value => write(value.X), new Vector4(goal), seconds);

        public Tween TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 goal, float seconds) =>
            new ValueTween(self, () => read().AsVector4(), value => write(value.AsVector2()), goal.AsVector4(), seconds);

        /// <summary>Kills every tween of this object and its components, without completing them.</summary>
        public void KillTweens() => Run.Current.Tweens.KillAll(self);
    }

    public static Tween TweenColor(this Graphic graphic, Color goal, float seconds) => new ValueTween(
        graphic.Owner,
        () => ToVector(graphic.Color),
        value => graphic.Color = new Color(value.X, value.Y, value.Z, value.W),
        ToVector(goal),
        seconds);

    public static Tween TweenAlpha(this Graphic graphic, float goal, float seconds) =>
        graphic.Owner.TweenValue(() => graphic.Alpha, value => graphic.Alpha = value, goal, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float goal, float seconds) =>
        group.Owner.TweenValue(() => group.Alpha, value => group.Alpha = value, goal, seconds);

    /// <summary>
    /// The order must match the constructor call in TweenColor, which takes X to W back as the four
    /// channels.
    /// </summary>
    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);
}
