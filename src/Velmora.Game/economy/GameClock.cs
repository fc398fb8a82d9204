namespace Velmora.Service;

/// <summary>The server-corrected time, and the one way in which the rules arm their timer tasks.</summary>
internal static class GameClock
{
    public static DateTime Now => TimerService.Instance.UtcNow;

    /// <summary>Re-times the task, or makes one when there is none yet.</summary>
    public static TimerService.TimerTask Arm(TimerService.TimerTask? task, DateTime from, DateTime to, Action callback, bool repeat)
    {
        var timers = TimerService.Instance;
        return timers.ChangeTimerTask(task, from, to, callback, repeat) ?? timers.AddTimerTask(from, to, callback, repeat);
    }

    /// <summary>Arms the task to fire once at the deadline.</summary>
    public static TimerService.TimerTask ArmOnce(TimerService.TimerTask? task, DateTime deadline, Action callback) =>
        Arm(task, Now, deadline, callback, repeat: false);

    public static void Cancel(TimerService.TimerTask? task) => TimerService.Instance.CancelTimerTask(task);

    /// <summary>The task's remaining time; the smallest time span when there is no task.</summary>
    public static TimeSpan Remaining(TimerService.TimerTask? task) => task?.RemainingTime ?? TimeSpan.MinValue;
}
