namespace Velmora.Core;

public sealed partial class TaskManager
{
    /// <summary>One routine and the group that runs it.</summary>
    public sealed class TaskState(IEnumerator routine, TaskGroup owner)
    {
        private Routine? _handle;
        private bool _stopped;

        /// <summary>Raised when the routine runs to its end, with whether the task was ever stopped by hand.</summary>
        public event Action<bool>? Finished;

        public bool Running { get; private set; }

        /// <summary>Only delays the first step by a frame; a routine that has begun goes on regardless.</summary>
        public bool Paused { get; private set; }

        /// <summary>Runs the routine up to its first wait, unless all tasks are paused. A routine can yield the result.</summary>
        public Routine? Start()
        {
            if (!TaskManager.Paused)
            {
                Running = true;
                _handle = owner.StartRoutine(CallWrapper());
            }

            return _handle;
        }

        public void Stop()
        {
            _handle?.Stop();
            _stopped = true;
            Running = false;
        }

        public void Pause() => Paused = true;

        public void Unpause() => Paused = false;

        private IEnumerator CallWrapper()
        {
            if (Paused)
            {
                yield return null;
            }

            yield return routine;
            Running = false;
            Finished?.Invoke(_stopped);
        }
    }
}
