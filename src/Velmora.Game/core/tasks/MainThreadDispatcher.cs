namespace Velmora.Core;

/// <summary>Hands work from other threads to the main thread. It sits in the loading scene; its queue outlives it.</summary>
public sealed class MainThreadDispatcher : MonoSingleton<MainThreadDispatcher>
{
    public static Thread? MainThread => Shared.MainThread;

    public static bool OnMainThread => Thread.CurrentThread == MainThread;

    private static State Shared => PerRun<State>.Value;

    /// <summary>Runs the action at once on the main thread; from any other, in the next frame.</summary>
    public static void RunOnMainThread(Action action)
    {
        if (OnMainThread)
        {
            action();
            return;
        }

        lock (Shared.Queue)
        {
            Shared.Queue.Enqueue(action);
        }
    }

    /// <summary>The function's result on the main thread; on any other the default, since the function has not run yet.</summary>
    public static T? RunOnMainThread<T>(Func<T> function)
    {
        T? result = default;
        RunOnMainThread(() => { result = function(); });
        return result;
    }

    protected override void OnCreated() => Shared.MainThread = Thread.CurrentThread;

    protected override void OnFrame()
    {
        var queue = Shared.Queue;
        lock (queue)
        {
            while (queue.TryDequeue(out var action))
            {
                action();
            }
        }
    }

    private sealed class State
    {
        public readonly Queue<Action> Queue = new();
        public volatile Thread? MainThread;
    }
}
