namespace Velmora.Engine;

/// <summary>Turns the host's clock into frame times.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    /// <summary>A stalled frame must not make motion jump.</summary>
    private const float LongestStep = 1f / 3;

    private readonly long _started = source.GetTimestamp();
    private long _last = source.GetTimestamp();

    public TimeProvider Source => source;
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double Unscaled { get; private set; }
    public double Real => source.GetElapsedTime(_started).TotalSeconds;

    public void Advance()
    {
        Frame++;
        UnscaledDelta = SkipGap();
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Unscaled += UnscaledDelta;
    }

    /// <summary>Leaves the time since the last call out of the next frame, and returns it.</summary>
    public float SkipGap()
    {
        var now = source.GetTimestamp();
        var seconds = (float)source.GetElapsedTime(_last, now).TotalSeconds;
        _last = now;
        return Math.Clamp(seconds, 0, LongestStep);
    }
}
