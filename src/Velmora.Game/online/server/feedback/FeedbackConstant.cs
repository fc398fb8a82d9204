namespace OrvoClient;

/// <summary>The texts in a <see cref="FeedbackRecord"/> and in the server's answer to one.</summary>
public static class FeedbackConstant
{
    public const string RECORD_STATUS_SENDING = "sending";
    public const string RECORD_STATUS_SUCCEED = "succeed";
    public const string RECORD_STATUS_FAILED = "failed";
    public const string FEEBACK_MSG_SUCCEED = "succeed";
    public const string MSG_TYPE_FEEDBACK = "feedback";
    public const string MSG_TYPE_REPLY = "reply";
}
