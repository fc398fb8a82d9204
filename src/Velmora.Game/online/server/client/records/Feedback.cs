using OrvoNetwork;

namespace OrvoClient;

/// <summary>One message of the conversation with the developers.</summary>
public sealed class FeedbackRecord
{
    public string message { get; set; } = "";

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public long timestamp { get; set; }

    public string message_type { get; set; } = "";
    public string record_status { get; set; } = "";
}

/// <summary>Sends one of the player's messages.</summary>
public sealed class FeedbackMessageOperation() : UserOperation(Post, "/qmz/user_feedback/input/", fallback: "");

/// <summary>The message and the device it was written on.</summary>
public sealed class FeedbackMessageInput : OrvoAPIInput
{
    public string? device_model { get; set; }
    public string? message { get; set; }
}

/// <summary>Whether the server accepted the message.</summary>
public sealed class FeedbackMessageOutput : OrvoAPIOutput
{
    public string? state { get; set; }
}

/// <summary>Fetches the whole conversation.</summary>
public sealed class FeedbackAllRecordOperation() : UserOperation(Get, "/qmz/user_feedback/all_record/", fallback: "");

/// <summary>The fetch has nothing to say.</summary>
public sealed class FeedbackAllRecordInput : OrvoAPIInput;

/// <summary>The conversation as the server has it.</summary>
public sealed class FeedbackAllRecordOutput : OrvoAPIOutput
{
    public List<FeedbackRecord> all_record { get; set; } = [];
}

/// <summary>Asks whether a reply waits.</summary>
public sealed class FeedbackRefreshRecordOperation() : UserOperation(Get, "/qmz/user_feedback/refresh_record/", fallback: "");

/// <summary>The question has nothing to say.</summary>
public sealed class FeedbackRefreshRecordInput : OrvoAPIInput;

/// <summary>Whether a reply waits.</summary>
public sealed class FeedbackRefreshRecordOutput : OrvoAPIOutput
{
    public bool red_point { get; set; }
}
