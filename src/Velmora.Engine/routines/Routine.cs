/*
 * Drives an iterator as a coroutine, in stretches that each end at a yielded wait. The scheduler
 * calls ResumeIfDue or Resume, and RunToNextWait then advances the innermost enumerator until it
 * yields something to wait for, kept in _awaited. An end, a failure or a stop sets IsDone, after
 * which Stop unwinds the nesting.
 */
namespace Velmora.Engine;

/// <summary>The handle of a routine started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IWait
{
    private readonly Component _owner;
    private readonly Stack<IEnumerator> _nesting = new();
    private object? _awaited;
    /// <summary>
    /// A routine started or resumed in frame 7 is due again in frame 8 at the earliest, so one pass
    /// cannot run it twice.
    /// </summary>
    private long _suspendedInFrame;
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _nesting.Push(steps);
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool AwaitsEndOfFrame => _awaited == Wait.EndOfFrame;

    /// <summary>Ends the routine and those nested in it, running their <c>finally</c> blocks.</summary>
    public void Stop()
    {
        IsDone = true;
        _owner.Forget(this);
        // A routine that stops itself is disposed once its step has returned.
        while (!_isStepping && _nesting.TryPop(out var steps))
        {
            Log.Guard(static steps => (steps as IDisposable)?.Dispose(), steps);
        }
    }

    internal void ResumeIfDue(long frame)
    {
        if (frame > _suspendedInFrame && !AwaitsEndOfFrame)
        {
            Resume(frame);
        }
    }

    internal void Resume(long frame)
    {
        _isStepping = true;
        try
        {
            // Only an unfinished IWait holds the routine back; null or any other object lets it go
            // on.
            if (!IsDone && _awaited is not IWait { IsDone: false })
            {
                _suspendedInFrame = frame;
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsDone = true;
        }

        // Cleared before Stop, which would otherwise leave the enumerators undisposed.
        _isStepping = false;
        if (IsDone)
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                (_nesting.Pop() as IDisposable)?.Dispose();
                // The |= keeps a stop made during MoveNext; a parent left on the stack goes on in
                // the same frame.
                IsDone |= _nesting.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else if (steps.Current is not Routine { IsDone: true })
            {
                _awaited = steps.Current;
                return;
            }
        }
    }
}
