/*
 * Keeps the player's messages and the developers' replies in one list that is stored as JSON in
 * the preferences. Init loads that list and asks the server whether something new waits; if so,
 * the red point is set and the records are fetched, of which only unknown replies are added.
 * FeedbackMessage adds a record, saves it and sends it, and the answer later changes that same
 * record's status.
 */
using OrvoDeviceInfo;
using OrvoNetwork;
using static OrvoClient.FeedbackConstant;

namespace DataBase.DataManager;

/// <summary>The player's conversation with the developers. Replies are fetched once, at start.</summary>
public sealed class FeedbackService : Singleton<FeedbackService>
{
    public const string FEEDBACK_MAIL_RECORDS_SAVE_KEY = "key_feedback_mail_records";
    public const string FEEDBACK_RED_POINT_SAVE_KEY = "key_feedback_red_point";

    private readonly List<FeedbackRecord> _feedbackRecords = [];
    /// <summary>
    /// The replies among _feedbackRecords, as the same objects, kept apart to recognise those that
    /// the server sends again.
    /// </summary>
    private readonly List<FeedbackRecord> _cachedReplyRecords = [];

    /// <summary>Raised when a sent message has succeeded or failed.</summary>
    public event Action<FeedbackRecord>? OnFeedbackResponse;

    public event Action? OnRedPointChanged;

    /// <summary>The whole conversation, in the order it reached this device.</summary>
    public IReadOnlyList<FeedbackRecord> FeedbackRecords => _feedbackRecords;

    /// <summary>Whether there is a reply that the player has not seen.</summary>
    public bool HasRedPoint => Preferences.GetInt(FEEDBACK_RED_POINT_SAVE_KEY) == 1;

    public void Init()
    {
        // Loading comes first, since the refresh can lead to TakeNewReplies, which needs the
        // stored replies to tell new ones from old.
        LoadFeedbackMails();
        Client.FeedbackRefreshRecord(OnRefreshed, null);
    }

    public void ClearRedPoint() => StoreRedPoint(false);

    /// <summary>Sends a message and returns its record at once, still "sending".</summary>
    public FeedbackRecord FeedbackMessage(string text)
    {
        var record = new FeedbackRecord
        {
            message = text,
            timestamp = FormatUtils.GetTimestamp(),
            message_type = MSG_TYPE_FEEDBACK,
            record_status = RECORD_STATUS_SENDING,
        };
        _feedbackRecords.Add(record);
        // Saved before sending, so a message whose answer never comes is still in the list at the
        // next start, where loading turns "sending" into "failed".
        SaveFeedbackMails();
        FeedbackMsgAction(record);
        return record;
    }

    private void StoreRedPoint(bool isSet)
    {
        Preferences.SetInt(FEEDBACK_RED_POINT_SAVE_KEY, isSet ? 1 : 0);
        Preferences.Save();
        // Raised after the value is stored, so a listener that reads HasRedPoint sees the new
        // state. It is also raised when the value has not changed.
        OnRedPointChanged?.Invoke();
    }

    private void LoadFeedbackMails()
    {
        // With nothing readable in the store, both lists stay as they are.
        if (WireJson.ReadStored<List<FeedbackRecord>>(FEEDBACK_MAIL_RECORDS_SAVE_KEY) is not { } stored)
        {
            return;
        }

        _feedbackRecords.Clear();
        _cachedReplyRecords.Clear();
        foreach (var record in stored)
        {
            if (record.message_type == MSG_TYPE_REPLY)
            {
                _cachedReplyRecords.Add(record);
            }
            else if (record.record_status == RECORD_STATUS_SENDING)
            {
                // The game ended before the server answered.
                record.record_status = RECORD_STATUS_FAILED;
            }
        }

        _feedbackRecords.AddRange(stored);
    }

    private void OnRefreshed(FeedbackRefreshRecordOutput output)
    {
        if (output.red_point)
        {
            StoreRedPoint(true);
            FetchAllFeedbackRecords();
        }
    }

    private void FetchAllFeedbackRecords() => Client.FeedbackAllRecord(TakeNewReplies, null);

    private void TakeNewReplies(FeedbackAllRecordOutput output)
    {
        var countBefore = _feedbackRecords.Count;
        foreach (var record in output.all_record)
        {
            // The player's own messages in the answer are skipped, because FeedbackMessage has
            // already put them in the list. With two replies known and three sent by the server,
            // one record is added and the list is saved.
            if (record.message_type == MSG_TYPE_REPLY && !IsCachedReplyRecord(record))
            {
                record.record_status = RECORD_STATUS_SUCCEED;
                _cachedReplyRecords.Add(record);
                _feedbackRecords.Add(record);
            }
        }

        if (_feedbackRecords.Count > countBefore)
        {
            SaveFeedbackMails();
        }
    }

    /// <summary>
    /// The timestamp alone identifies a reply; its text is not compared.
    /// </summary>
    private bool IsCachedReplyRecord(FeedbackRecord record) =>
        _cachedReplyRecords.Exists(known => known.timestamp == record.timestamp);

    private void FeedbackMsgAction(FeedbackRecord record)
    {
        Client.FeedbackMessage(
            OrvoDeviceCommonInfoFetcher.DeviceModel(),
            record.message,
            output => Settle(output.state == FEEBACK_MSG_SUCCEED),
            _ => Settle(false));

        // Runs for an answer and for a network failure alike; an answer whose state is not
        // "succeed" also counts as failed. The record is changed in place, so whoever holds the
        // one that FeedbackMessage returned sees the new status.
        void Settle(bool accepted)
        {
            record.record_status = accepted ? RECORD_STATUS_SUCCEED : RECORD_STATUS_FAILED;
            OnFeedbackResponse?.Invoke(record);
            SaveFeedbackMails();
        }
    }

    private void SaveFeedbackMails()
    {
        Preferences.SetString(FEEDBACK_MAIL_RECORDS_SAVE_KEY, WireJson.Write(_feedbackRecords));
        Preferences.Save();
    }
}
