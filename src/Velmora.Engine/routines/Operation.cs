namespace Velmora.Engine;

/// <summary>Work that the engine does in the next frame. A routine can yield it.</summary>
public class Operation : IWait
{
    public bool IsDone { get; private set; }

    internal static Operation NextFrame(Action work)
    {
        var operation = new Operation();
        operation.Schedule(work);
        return operation;
    }

    private protected void Schedule(Action work) => Run.Current.Post(() =>
    {
        Log.Guard(work);
        IsDone = true;
    });
}

/// <summary>An <see cref="Operation"/> with a result, which stays empty if the work fails.</summary>
public sealed class Operation<T> : Operation where T : class
{
    internal Operation(Func<T?> work) => Schedule(() => Result = work());

    public T? Result { get; private set; }
}
