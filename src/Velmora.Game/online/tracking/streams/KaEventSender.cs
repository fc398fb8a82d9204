namespace KaEventSystem;

/// <summary>Enciphers a stream's batches and posts them to its route.</summary>
public abstract class KaEventSender<T, Op, In, Out> : KaEventsSendController<T>.KaEventsSender
    where T : KaEventModel
    where Op : KaEventApiOperation, new()
    where In : KaEventApiInput, new()
    where Out : class, new()
{
    public void SendEventsData(string batchedEvents, Action<bool> onComplete)
    {
        if (string.IsNullOrEmpty(batchedEvents))
        {
            onComplete(true);
            return;
        }

        var request = new KaEventRequest<Op, In, Out>();
        request.API.input.data = SimpleEncryption.EncryptString(Prepare(batchedEvents));
        request.Request(_ => onComplete(true), _ => onComplete(false));
    }

    /// <summary>The text that is enciphered for a batch.</summary>
    protected virtual string Prepare(string batchedEvents) => batchedEvents;
}
