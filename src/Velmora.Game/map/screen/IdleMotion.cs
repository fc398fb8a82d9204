namespace Velmora.View;

/// <summary>The small endless motions that keep the map alive, as steps of a template's chain.</summary>
public static class IdleMotion
{
    extension(SceneObject self)
    {
        /// <summary>One clockwise turn in so many seconds.</summary>
        public SceneObject Spinning(float seconds) => self.Animated(Idle(seconds).Rotate("", (0, 0), (seconds, -360)));

        public SceneObject Swaying(float degrees, float seconds) =>
            self.Animated(Idle(seconds).Rotate("", -degrees, degrees, -degrees));

        public SceneObject Bobbing(float height, float seconds) => self.Animated(Idle(seconds).MoveY("", 0, height, 0));

        public SceneObject Swelling(float from, float to, float seconds) => self.Animated(Idle(seconds).Scale("", from, to, from));

        /// <summary>A slight squash and stretch about the pivot.</summary>
        public SceneObject Breathing(float seconds) => self.Animated(Idle(seconds).ScaleY("", 1, 1.035f, 1).ScaleX("", 1, 0.985f, 1));

        /// <summary>
        /// Draws a breathing picture at a few kept sizes, too close to one another to see, on the CPU: a slow breath costs a copy
        /// a frame instead of a smoothed drawing.
        /// </summary>
        public SceneObject KeptBreathing(float seconds) => self.Breathing(seconds).With(new KeptPoses { ScaleSteps = ScaleSteps });

        public SceneObject Glowing(float dimmest, float seconds) => self.Animated(Idle(seconds).Fade("", 1, dimmest, 1));
    }

    /// <summary>Poses shown in a second by a motion whose poses are kept: one for each frame.</summary>
    public const int PosesPerSecond = 30;

    /// <summary>Steps in a unit of scale at which a breath or a pulse with kept poses is drawn: a two-hundredth, too fine to see.</summary>
    public const int ScaleSteps = 200;

    private static AnimatorState Idle(float seconds) => new AnimatorState("Idle", seconds).Looping();
}
