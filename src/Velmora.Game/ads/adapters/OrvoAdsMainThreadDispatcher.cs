namespace OrvoAdsPlatform;

/// <summary>Runs what the networks' threads hand over on the main thread, in the next frame hook.</summary>
public sealed class OrvoAdsMainThreadDispatcher : OrvoAdsHelper.MonoSingleton<OrvoAdsMainThreadDispatcher>
{
    private readonly Queue<IEnumerator> _executionQueue = new();

    public static IEnumerator ActionWrapper(Action action)
    {
        action();
        yield return null;
    }

    public static IEnumerator ActionWrapper1(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    public void Enqueue(IEnumerator routine)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(routine);
        }
    }

    /// <summary>What is queued during the drain runs in the same frame.</summary>
    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var routine))
            {
                StartRoutine(routine);
            }
        }
    }
}
