namespace KaEventSystem;

/// <summary>Uploads the streams at start, every half minute, and when the game goes to the background.</summary>
public sealed class KaEventsSendingScheduler : Component
{
    public const float Ka_Events_Send_Interval = 30;
    private const float GapBetweenStreams = 0.5f;
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private bool mEnterBackgroundBefore;

    public KaMonetizationEventHandler? MonetizationEventHandler { get; init; }
    public KaBehaviorEventHandler? BehaviorEventHandler { get; init; }
    public KaAdSDKInternalEventHandler? AdSDKInternalEventHandler { get; init; }

    public void Activate()
    {
        StartRoutine(SendPass());
        StartRoutine(SendPeriodically());
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    // A record is kept by the end of the frame that made it, so that a kill loses none.
    protected override void OnLateFrame() => SaveUnsentRecords();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            mEnterBackgroundBefore = true;
            EnterBackground();
        }
        else if (mEnterBackgroundBefore)
        {
            MonetizationEventHandler?.TrackLaunchEvent();
        }
    }

    // The pause before this sent the batches. Unless their answers are taken and the copies follow, the next run sends them again.
    protected override void OnAppQuit()
    {
        KaEventNetworkManager.Instance.FinishAll(QuitPatience);
        SaveUnsentRecords();
    }

    private void EnterBackground()
    {
        MonetizationEventHandler?.AppEnterBackground();
        BehaviorEventHandler?.AppEnterBackground();
        AdSDKInternalEventHandler?.AppEnterBackground();
    }

    // One write of the preferences for the three streams.
    private void SaveUnsentRecords()
    {
        var changed = MonetizationEventHandler?.KeepUnsentRecords() == true;
        changed |= BehaviorEventHandler?.KeepUnsentRecords() == true;
        changed |= AdSDKInternalEventHandler?.KeepUnsentRecords() == true;
        if (changed)
        {
            Preferences.Save();
        }
    }

    private IEnumerator SendPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(Ka_Events_Send_Interval);
            yield return SendPass();
        }
    }

    private IEnumerator SendPass()
    {
        if (MonetizationEventHandler is not null)
        {
            MonetizationEventHandler.SubmitRecords();
            yield return Wait.Seconds(GapBetweenStreams);
        }

        if (BehaviorEventHandler is not null)
        {
            BehaviorEventHandler.SubmitRecords();
            yield return Wait.Seconds(GapBetweenStreams);
        }

        AdSDKInternalEventHandler?.SubmitRecords();
    }
}
