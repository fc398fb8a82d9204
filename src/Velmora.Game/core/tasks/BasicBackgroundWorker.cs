using System.Collections.Concurrent;

namespace Velmora.Core;

/// <summary>The one background thread that loads and saves. It runs actions in order, and a quitting run waits for them.</summary>
public sealed class BasicBackgroundWorker : IDisposable
{
    private readonly BlockingCollection<(Action Action, IDisposable Pending)> _queue = [];
    private readonly Thread _thread;

    public BasicBackgroundWorker()
    {
        _thread = new Thread(Work)
        {
            Name = "BasicBackgroundWorker Thread",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        _thread.Start();
    }

    public void EnqueueWork(Action action) => _queue.Add((action, Run.Current.BeginBackgroundWork()));

    /// <summary>Finishes the queued work, then ends the thread.</summary>
    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();
    }

    private void Work()
    {
        foreach (var (action, pending) in _queue.GetConsumingEnumerable())
        {
            using (pending)
            {
                Log.Guard(action);
            }
        }
    }
}
