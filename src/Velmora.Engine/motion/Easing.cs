namespace Velmora.Engine;

/// <summary>How a motion gathers and loses speed. The Back easings overshoot.</summary>
public enum Easing
{
    Linear,

    /// <summary>Holds the start value and jumps at the very end.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutQuart,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The shapes behind <see cref="Easing"/>.</summary>
public static class EasingShapes
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a time fraction: exactly 0 at 0 and before, exactly 1 at 1 and after.</summary>
    public static float Apply(this Easing easing, float t) => t <= 0 ? 0 : t >= 1 ? 1 : easing switch
    {
        Easing.Step => 0,
        Easing.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.OutSine => MathF.Sin(t * MathF.PI / 2),
        Easing.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Easing.InQuad => t * t,
        Easing.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Easing.InOutQuad => InOut(t, power: 2),
        Easing.InCubic => t * t * t,
        Easing.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Easing.InOutQuart => InOut(t, power: 4),
        Easing.InBack => Back(t),
        Easing.OutBack => 1 - Back(1 - t),
        Easing.OutBounce => Bounce(t),
        _ => t,
    };

    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
