namespace KaEventSystem;

/// <summary>The stream of the ad mediation's inner events, each timed from the mediation's launch.</summary>
public sealed class KaAdSDKInternalEventHandler()
    : KaEventHandler<KaAdSDKInternalEventModel>(new KaAdSDKInternalEventSender(), triggerCount: 6)
{
    private float mGameTimeWhenSDKLaunched;

    public void TrackLaunch(string? adConfig)
    {
        mGameTimeWhenSDKLaunched = (float)Time.Real;
        mAddNewRecord(new() { event_name = nameof(KaEventAdSDKInternalEventEnum.launch), ad_config = adConfig });
    }

    /// <summary>Completes a record that holds only what is particular to its event, and adds it.</summary>
    public void Track(KaEventAdSDKInternalEventEnum adEvent, KaAdFormatNameEnum format, KaAdSDKInternalEventModel record)
    {
        record.event_name = adEvent.ToString();
        record.ad_format = format.ToString();
        record.ms_interval_since_sdk_launch = KaEventTracker.MillisecondsSince(mGameTimeWhenSDKLaunched);
        mAddNewRecord(record);
    }

    public sealed class KaAdSDKInternalEventSender
        : KaEventSender<KaAdSDKInternalEventModel, KaAdSDKInternalEventOperation, KaAdSDKInternalEventInput, KaAdSDKInternalEventOutput>;
}
