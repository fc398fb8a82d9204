namespace Velmora.LocalServer;

/// <summary>The players' messages, and the replies that a developer writes into feedback.json.</summary>
internal sealed class FeedbackRoutes(LocalServerOptions options, Func<long> now)
{
    private const string Succeed = "succeed";

    private readonly RecordFile<List<Entry>> _conversations = new(Path.Combine(options.StorageDirectory, "feedback.json"));

    public Answer Receive(string userId, Request request)
    {
        var body = request.Read<MessageBody>();
        var conversations = _conversations.Read();
        conversations.TryAdd(userId, []);
        conversations[userId].Add(new Entry(body.Message, "feedback", now(), body.DeviceModel, Delivered: true));
        _conversations.Write(conversations);
        return Answer.Ok(new { State = Succeed });
    }

    public Answer Refresh(string userId) =>
        Answer.Ok(new { RedPoint = _conversations.Read().GetValueOrDefault(userId, []).Exists(IsWaitingReply) });

    /// <summary>Hands over the whole conversation, after which its replies no longer wait.</summary>
    public Answer Deliver(string userId)
    {
        var conversations = _conversations.Read();
        var entries = conversations.GetValueOrDefault(userId, []);
        if (entries.Exists(IsWaitingReply))
        {
            MarkDelivered(entries);
            _conversations.Write(conversations);
        }

        var records = entries.Select(entry => new { entry.Message, entry.Timestamp, entry.MessageType, RecordStatus = Succeed });
        return Answer.Ok(new { AllRecord = records });
    }

    private static bool IsWaitingReply(Entry entry) => entry is { MessageType: "reply", Delivered: false };

    // The game tells replies apart by their time alone, so each one written without a time gets one of its own.
    private void MarkDelivered(List<Entry> entries)
    {
        var nextTime = Math.Max(now(), entries.Max(entry => entry.Timestamp) + 1);
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            entries[i] = entry with { Delivered = true, Timestamp = entry.Timestamp > 0 ? entry.Timestamp : nextTime++ };
        }
    }

    private sealed record Entry(
        string Message, string MessageType, long Timestamp = 0, string? DeviceModel = null, bool Delivered = false);

    private sealed record MessageBody(string Message, string? DeviceModel = null);
}
