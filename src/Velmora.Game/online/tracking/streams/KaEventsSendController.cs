using OrvoNetwork;

namespace KaEventSystem;

/// <summary>One stream's batch: when it is uploaded, what a failure gives back, and the copy that outlives the run.</summary>
public sealed class KaEventsSendController<T> where T : KaEventModel
{
    private readonly string mLocalSavedEventsKey = typeof(T).FullName + "_Local_Saved_Events_Key_V2";
    private readonly KaEventBatchedEventsModel<T> mBatchedEventsModel;
    private readonly KaEventsSender mEventsSender;
    private readonly List<T> _inFlight = [];
    private int mLastCustomLocalEventId;

    // The saved copy holds every record not known to be delivered; this says it is behind.
    private bool _copyIsBehind;

    /// <summary>Opens the batch with whatever an earlier run left unsent.</summary>
    public KaEventsSendController(KaEventsSender sender)
    {
        mEventsSender = sender;
        var stored = WireJson.ReadStored<KaEventBatchedEventsModel<T>>(mLocalSavedEventsKey);
        mBatchedEventsModel = stored ?? new();

        // The copy stays until its records are delivered, or a run killed before that would lose them. An unreadable one goes.
        _copyIsBehind = stored is null && Preferences.Has(mLocalSavedEventsKey);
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
        _copyIsBehind = true;
        if (Waiting.Count >= EventSendingTriggerCount)
        {
            SendCurrentEvents(saveBeforeSending: false);
        }
    }

    public void HandleAppEnterBackground() => SendCurrentEvents(saveBeforeSending: true);

    public void SendCurrentEvents(bool saveBeforeSending)
    {
        if (saveBeforeSending && UpdateSavedCopy())
        {
            Preferences.Save();
        }

        if (Waiting.Count > 0
            && Http.Reachability != NetworkReachability.NotReachable
            && KaEventsSendingFailRetryController.CanSendEvents)
        {
            Upload();
        }
    }

    /// <summary>
    /// Brings the saved copy up to the records in flight and waiting, and tells whether the preferences changed and want saving.
    /// Called once a frame and at a pause, so that many records of one frame cost one write and an idle stream none.
    /// </summary>
    public bool UpdateSavedCopy()
    {
        if (!_copyIsBehind)
        {
            return false;
        }

        _copyIsBehind = false;
        if (_inFlight.Count + Waiting.Count > 0)
        {
            Preferences.SetString(mLocalSavedEventsKey, mBatchedEventsModel.ToJson([.. _inFlight, .. Waiting]));
        }
        else
        {
            Preferences.Delete(mLocalSavedEventsKey);
        }

        return true;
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

    // A record stays in the copy while it is in flight: the answer may never come. The collector keeps it once all the same.
    private void OnUploadEnded(List<T> records, bool success)
    {
        KaEventsSendingFailRetryController.EventsSendingComplete(success);
        var uploaded = records.ToHashSet();
        _inFlight.RemoveAll(uploaded.Contains);
        if (success)
        {
            _copyIsBehind = true;
        }
        else
        {
            Waiting.AddRange(records);
        }
    }
}
