using System.Diagnostics.CodeAnalysis;

namespace Velmora.Core;

public sealed partial class TimerService
{
    // By scheduled time, and within one time in the order of registration.
    private readonly List<TimerTask> _registeredEvents = [];
    private readonly List<TimerTask> _finishedEvents = [];

    public TimerTask AddTimerTask(DateTime initialTime, DateTime scheduledTime, Action? callback, bool repetitive = false) =>
        ChangeTimerTask(new TimerTask(), initialTime, scheduledTime, callback, repetitive);

    /// <summary>Re-times a task, registered or not.</summary>
    [return: NotNullIfNotNull(nameof(task))]
    public TimerTask? ChangeTimerTask(
        TimerTask? task, DateTime initialTime, DateTime scheduledTime, Action? callback, bool repetitive = false)
    {
        if (task is null)
        {
            return null;
        }

        RemoveTimerTask(task);
        task.Initialize(initialTime, scheduledTime, callback, repetitive);
        var index = _registeredEvents.Count;
        while (index > 0 && _registeredEvents[index - 1].ScheduledTime > scheduledTime)
        {
            index--;
        }

        _registeredEvents.Insert(index, task);
        return task;
    }

    public bool CancelTimerTask(TimerTask? task) => task is not null && RemoveTimerTask(task);

    public bool RemoveTimerTask(TimerTask task) => _registeredEvents.Remove(task);

    // What is due keeps the time that it had left, whichever way the server's clock stepped, so that a step and the
    // correction that follows it earn and cost nothing. A device clock set ahead, and then corrected, moves nothing: its
    // hours came due while it was ahead, and are not earned twice.
    private void MoveDue(TimeSpan step)
    {
        foreach (var task in _registeredEvents)
        {
            task.Move(step);
        }

        if (GameManager.Existing is { HasUserData: true } manager)
        {
            manager.UserData.CurrentUserVariedData.MoveGameTimes(step);
        }

        OnServerClockStepped?.Invoke(step);
    }

    // The due tasks are fixed before any callback runs, so callbacks may add, change and cancel tasks freely.
    private void AdvanceTasks()
    {
        foreach (var task in _registeredEvents)
        {
            task.Update(UtcNow);
            if (task.IsFinished)
            {
                _finishedEvents.Add(task);
            }
        }

        foreach (var task in _finishedEvents)
        {
            Fire(task);
        }

        _finishedEvents.Clear();
    }

    private void Fire(TimerTask task)
    {
        try
        {
            if (task.IsRepetitive)
            {
                var next = task.ScheduledTime + task.InitialRemainingTime;
                ChangeTimerTask(task, task.ScheduledTime, next, task.TimerScheduledCallback, repetitive: true);
            }
            else
            {
                RemoveTimerTask(task);
            }

            task.TimerScheduledCallback?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
