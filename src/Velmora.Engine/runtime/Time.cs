namespace Velmora.Engine;

/// <summary>The current run's time. Durations are in seconds.</summary>
public static class Time
{
    public static long Frame => Clock.Frame;

    /// <summary>The scaled length of this frame, which never includes a pause.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The sum of <see cref="Delta"/> so far.</summary>
    public static double Now => Clock.Now;

    /// <summary>The sum of <see cref="UnscaledDelta"/> so far.</summary>
    public static double Unscaled => Clock.Unscaled;

    /// <summary>Time since the run began, pauses included, read at the call from any thread.</summary>
    public static double Real => Clock.Real;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The device's clock, which the player can change.</summary>
    public static DateTime DeviceUtcNow => Clock.Source.GetUtcNow().UtcDateTime;

    public static DateTime DeviceNow => Clock.Source.GetLocalNow().DateTime;

    private static FrameClock Clock => Run.Current.Clock;
}
