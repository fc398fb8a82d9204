/*
 * Start runs a routine at once to its first wait and keeps it only if unfinished. Finished
 * routines stay listed until StepEndOfFrame, so indexes hold while routines run.
 */
namespace Velmora.Engine;

/// <summary>Resumes a run's routines, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public void Start(Routine routine)
    {
        routine.Resume(Time.Frame);
        if (!routine.IsDone)
        {
            _running.Add(routine);
        }
    }

    public void StepFrame()
    {
        var frame = Time.Frame;
        for (var i = 0; i < _running.Count; i++)
        {
            _running[i].ResumeIfDue(frame);
        }
    }

    public void StepEndOfFrame()
    {
        // The fixed count leaves routines started during this pass for a later frame.
        var (frame, count) = (Time.Frame, _running.Count);
        for (var i = 0; i < count; i++)
        {
            if (_running[i].AwaitsEndOfFrame)
            {
                _running[i].Resume(frame);
            }
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
