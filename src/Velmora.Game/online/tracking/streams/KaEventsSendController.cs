using OrvoNetwork;

namespace KaEventSystem;

/// <summary>One stream's batch: when it is uploaded, what a failure gives back, and the copy that outlives the run.</summary>
public sealed class KaEventsSendController<T> where T : KaEventModel
{
    private readonly string mLocalSavedEventsKey = typeof(T).FullName + "_Local_Saved_Events_Key_V2";
    private readonly KaEventBatchedEventsModel<T> mBatchedEventsModel;
    private readonly KaEventsSender mEventsSender;
    private readonly List<T> _inFlight = [];
    private List<T> _saved = [];
    private int mLastCustomLocalEventId;

    /// <summary>Opens the batch with whatever an earlier run left unsent.</summary>
    public KaEventsSendController(KaEventsSender sender)
    {
        mEventsSender = sender;
        mBatchedEventsModel = WireJson.ReadStored<KaEventBatchedEventsModel<T>>(mLocalSavedEventsKey) ?? new();
        Preferences.SetString(mLocalSavedEventsKey, "");
        Preferences.Save();
    }

    /// <summary>Uploads a batch's JSON and reports whether it arrived.</summary>
    public interface KaEventsSender
    {
        void SendEventsData(string batchedEvents, Action<bool> onComplete);
    }

    /// <summary>A batch of at least this many records starts an upload.</summary>
    public int EventSendingTriggerCount { get; set; }

    private List<T> Waiting => mBatchedEventsModel.events;

    public void AddNewRecord(T record)
    {
        record.custom_local_event_id = ++mLastCustomLocalEventId;
        record.time = KaEventBaseData.CurrentTimeText();
        record.milisecs_in_session = KaEventTracker.Instance.MiliSecondsSinceSession;
        Waiting.Add(record);
        if (Waiting.Count >= EventSendingTriggerCount)
        {
            SendCurrentEvents(saveBeforeSending: false);
        }
    }

    public void HandleAppEnterBackground() => SendCurrentEvents(saveBeforeSending: true);

    public void SendCurrentEvents(bool saveBeforeSending)
    {
        // Records in flight are saved too: should their upload fail, there may be no later chance.
        if (saveBeforeSending && _inFlight.Count + Waiting.Count > 0)
        {
            _saved = [.. _inFlight, .. Waiting];
            WriteSavedCopy();
        }

        if (Waiting.Count > 0
            && Http.Reachability != NetworkReachability.NotReachable
            && KaEventsSendingFailRetryController.CanSendEvents)
        {
            Upload();
        }
    }

    private void Upload()
    {
        mBatchedEventsModel.PopulateData(KaEventTracker.Instance.CommonData);
        mBatchedEventsModel.time = KaEventBaseData.CurrentTimeText();
        List<T> records = [.. Waiting];
        Waiting.Clear();
        _inFlight.AddRange(records);
        mEventsSender.SendEventsData(mBatchedEventsModel.ToJson(records), success => OnUploadEnded(records, success));
    }

    private void OnUploadEnded(List<T> records, bool success)
    {
        KaEventsSendingFailRetryController.EventsSendingComplete(success);
        var uploaded = records.ToHashSet();
        _inFlight.RemoveAll(uploaded.Contains);
        if (!success)
        {
            Waiting.AddRange(records);
        }
        else if (_saved.RemoveAll(uploaded.Contains) > 0)
        {
            WriteSavedCopy();
        }
    }

    private void WriteSavedCopy()
    {
        if (_saved.Count > 0)
        {
            Preferences.SetString(mLocalSavedEventsKey, mBatchedEventsModel.ToJson(_saved));
        }
        else
        {
            Preferences.Delete(mLocalSavedEventsKey);
        }

        Preferences.Save();
    }
}
