/*
 * Defines the easing curves, mostly by deriving an Out from an In with Reversed and an InOut from
 * both with Joined. Static fields are initialised in textual order, so a curve must stand below
 * those it is built from, and ByType below them all.
 */
namespace Velmora.Utils;

/// <summary>Maps a motion's time, from 0 to 1, to its progress.</summary>
public delegate float Easer(float t);

/// <summary>The easings of <see cref="AutoMove"/>. Back and Elastic overshoot on the way.</summary>
public static class Ease
{
    public static readonly Easer Linear = t => t;
    public static readonly Easer QuadIn = t => t * t;
    public static readonly Easer QuadOut = Reversed(QuadIn);
    public static readonly Easer QuadInOut = Joined(QuadIn, QuadOut);
    public static readonly Easer CubeIn = t => t * t * t;
    public static readonly Easer CubeOut = Reversed(CubeIn);
    public static readonly Easer CubeInOut = Joined(CubeIn, CubeOut);
    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives about -0.088.
    /// </summary>
    public static readonly Easer BackIn = t => t * t * (2.70158f * t - 1.70158f);
    public static readonly Easer BackOut = Reversed(BackIn);
    public static readonly Easer BackInOut = Joined(BackIn, BackOut);
    /// <summary>
    /// Starts at 2 to the power of -10, about 0.001, rather than at 0.
    /// </summary>
    public static readonly Easer ExpoIn = t => MathF.Pow(2, 10 * (t - 1));
    public static readonly Easer ExpoOut = Reversed(ExpoIn);
    public static readonly Easer ExpoInOut = Joined(ExpoIn, ExpoOut);
    public static readonly Easer SineIn = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easer SineOut = t => MathF.Sin(t * MathF.PI / 2);
    public static readonly Easer SineInOut = t => 0.5f - MathF.Cos(t * MathF.PI) * 0.5f;
    public static readonly Easer ElasticOut = t => MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f) + 1;
    public static readonly Easer ElasticIn = Reversed(ElasticOut);
    public static readonly Easer ElasticInOut = Joined(ElasticIn, ElasticOut);

    /// <summary>
    /// Indexed by the number of an EaseType, so the order must match that enum.
    /// </summary>
    private static readonly Easer[] ByType =
    [
        Linear, QuadIn, QuadOut, QuadInOut, CubeIn, CubeOut, CubeInOut, BackIn, BackOut, BackInOut,
        ExpoIn, ExpoOut, ExpoInOut, SineIn, SineOut, SineInOut, ElasticIn, ElasticOut, ElasticInOut,
    ];

    /// <summary>
    /// A number outside the table, negative ones included, gives Linear.
    /// </summary>
    public static Easer FromType(EaseType type) => ByType.ElementAtOrDefault((int)type) ?? Linear;

    /// <summary>
    /// Turns the curve end for end: QuadOut(0.25) = 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Easer Reversed(Easer ease) => t => 1 - ease(1 - t);

    /// <summary>
    /// Each curve fills half the time and half the progress: QuadInOut gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    private static Easer Joined(Easer first, Easer second) => t => t <= 0.5f ? first(t * 2) / 2 : second(t * 2 - 1) / 2 + 0.5f;
}
