namespace Velmora.Desktop;

/// <summary>The clock of a run on a computer that may fall asleep without notice.</summary>
public sealed class SleepAwareClock(TimeProvider source) : TimeProvider
{
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(5);

    private (long Timestamp, DateTimeOffset Date)? _lastFrame;
    private int _pausingThread;

    public override long TimestampFrequency => source.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    private bool IsHeldBack => _pausingThread == Environment.CurrentManagedThreadId;

    public override long GetTimestamp() => IsHeldBack ? _lastFrame!.Value.Timestamp : source.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => IsHeldBack ? _lastFrame!.Value.Date : source.GetUtcNow();

    /// <summary>
    /// Turns a long gap since the last call into a pause and a resume. The pause is told the time of that last call: that is
    /// when the player left, and away earnings count from it.
    /// </summary>
    public void BeginFrame(Run run)
    {
        // Some systems' timestamps stand still during sleep; the date does not.
        if (_lastFrame is var (timestamp, date) && (GetElapsedTime(timestamp) > LongestGap || GetUtcNow() - date > LongestGap))
        {
            _pausingThread = Environment.CurrentManagedThreadId;
            run.SetPaused(this, true);
            _pausingThread = 0;
            run.SetPaused(this, false);
        }

        _lastFrame = (GetTimestamp(), GetUtcNow());
    }

    /// <summary>For a gap that the game already knows as a pause.</summary>
    public void ForgetLastFrame() => _lastFrame = null;
}
