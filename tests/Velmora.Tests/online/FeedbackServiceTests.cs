/*
 * Checks how the feedback service keeps its conversation across the saved history, the server's
 * history and the answer to a new message. Preferences are filled before Init, which reads them,
 * and answers then go to whichever request is latest.
 */
namespace Velmora.Tests.Online;

public sealed class FeedbackServiceTests
{
    private static FeedbackService Feedback => FeedbackService.Instance;

    private static IEnumerable<string> Conversation =>
        Feedback.FeedbackRecords.Select(record => $"{record.message} {record.record_status}");

    [Fact]
    public void AnUnansweredMessageFailsAtStartAndRepliesAreToldApartByTheirTime()
    {
        using var run = new OfflineRun();
        Preferences.SetString(FeedbackService.FEEDBACK_MAIL_RECORDS_SAVE_KEY, """
            [{"message":"cut","message_type":"feedback","record_status":"sending"},
             {"message":"known","timestamp":5,"message_type":"reply","record_status":"succeed"}]
            """);

        // The saved "cut" was still "sending", so nobody can settle it any more and it turns
        // "failed". Of the server's records, "own" is no reply, "edited" shares time 5 with
        // "known", and "twin" shares time 6 with "new", so only "new" is added.
        Feedback.Init();
        run.Answer("""{"red_point":true}""");
        run.Answer("""
            {"all_record":[{"message":"own","timestamp":1,"message_type":"feedback"},
                {"message":"edited","timestamp":5,"message_type":"reply"},
                           {"message":"new","timestamp":6,"message_type":"reply"},{"message":"twin","timestamp":6,"message_type":"reply"}]}
            """);

        Assert.Equal(["cut failed", "known succeed", "new succeed"], Conversation);
        Assert.True(Feedback.HasRedPoint);
    }

    /// <summary>
    /// Success needs both a good status and the state "succeed"; a 200 that says "busy" still fails
    /// the message.
    /// </summary>
    [Theory]
    [InlineData(200, """{"state":"succeed"}""", "succeed")]
    [InlineData(200, """{"state":"busy"}""", "failed")]
    [InlineData(500, "", "failed")]
    public void AMessageIsSettledByTheAnswerEvenAfterAnUnreadableHistory(int status, string answer, string expected)
    {
        using var run = new OfflineRun();
        Preferences.SetString(FeedbackService.FEEDBACK_MAIL_RECORDS_SAVE_KEY, "[{");
        Feedback.Init();
        string? announced = null;
        Feedback.OnFeedbackResponse += record => announced = record.record_status;

        Assert.Equal("sending", Feedback.FeedbackMessage("hi").record_status);
        run.Answer(answer, status);

        Assert.Equal(expected, announced);
        Assert.Contains($"\"record_status\":\"{expected}\"", Preferences.GetString(FeedbackService.FEEDBACK_MAIL_RECORDS_SAVE_KEY));
    }
}
