/*
 * Decides whether an upload may start, from the failures in a row and the time of the last one.
 * Senders ask CanSendEvents first and report each outcome to EventsSendingComplete.
 */
namespace KaEventSystem;

/// <summary>The back-off that all three streams share: each failure in a row makes the next upload wait longer.</summary>
public static class KaEventsSendingFailRetryController
{
    /// <summary>
    /// Seconds to wait, indexed by failures in a row: two failures give 30, and four or more stay
    /// at 180.
    /// </summary>
    private static readonly int[] mRetryIntervals = [0, 15, 30, 60, 180];

    public static bool CanSendEvents
    {
        get
        {
            var state = PerRun<State>.Value;
            var interval = mRetryIntervals[Math.Min(mRetryIntervals.Length - 1, state.mCurrentRetryIntervalIndex)];
            return interval < 1 || (float)Time.Real - state.mLastFailTime >= interval;
        }
    }

    public static void EventsSendingComplete(bool success)
    {
        var state = PerRun<State>.Value;
        // One success in any stream ends the wait for all.
        if (success)
        {
            state.mCurrentRetryIntervalIndex = 0;
        }
        else
        {
            state.mLastFailTime = (float)Time.Real;
            state.mCurrentRetryIntervalIndex++;
        }
    }

    private sealed class State
    {
        public int mCurrentRetryIntervalIndex;
        public float mLastFailTime;
    }
}
