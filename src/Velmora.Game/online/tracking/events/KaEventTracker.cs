/*
 * Three handlers exist from construction, so their upload thresholds can be set at any time, while
 * mCommonData doubles as the configured flag that the tracking methods test first.
 * ConfigCommonData sets that data, the session and the clock, adds the launch records if the
 * advertising id is already there, and creates the scheduler that receives the same handlers. If
 * the id is missing, ConfigAdvertiseId adds the launch records later.
 */
namespace KaEventSystem;

/// <summary>Turns calls of the game and the ad mediation into records of three streams. It drops them until configured.</summary>
public sealed partial class KaEventTracker : Singleton<KaEventTracker>
{
    private const string InitTimeKey = "init_time";

    private readonly KaMonetizationEventHandler mMonetizationEventHandler = new();
    private readonly KaBehaviorEventHandler mBehaviorEventHandler = new();
    private readonly KaAdSDKInternalEventHandler mAdSDKInternalEventHandler = new();
    private KaEventBaseData? mCommonData;
    private float mTimeSinceStart;
    private bool mIsFirstLaunch;

    public KaEventBaseData? CommonData => mCommonData;

    public long MiliSecondsSinceSession => MillisecondsSince(mTimeSinceStart);

    private KaMonetizationEventHandler? Monetization => mCommonData is null ? null : mMonetizationEventHandler;

    /// <summary>Opens the session and starts the uploads. Only the first call counts.</summary>
    public void ConfigCommonData(KaEventBaseData commonData)
    {
        if (mCommonData is not null)
        {
            return;
        }

        mCommonData = commonData;
        // customer_user_id is read for the session only here, so it must be set before the call; a
        // later change leaves the session text as it is.
        commonData.session = $"{commonData.customer_user_id}_{FormatUtils.GetTimestamp() / TimeSpan.MillisecondsPerSecond}";
        // Must run before the launch records below, because it also decides mIsFirstLaunch.
        commonData.init_time = FirstLaunchTime();
        mTimeSinceStart = (float)Time.Real;
        if (commonData.IsAdvertiseIDConfiged())
        {
            mTrackAppSessionLaunchEvent();
        }

        SceneObject.Create(nameof(KaEventsSendingScheduler)).AddComponent(new KaEventsSendingScheduler
        {
            MonetizationEventHandler = mMonetizationEventHandler,
            BehaviorEventHandler = mBehaviorEventHandler,
            AdSDKInternalEventHandler = mAdSDKInternalEventHandler,
        }).Activate();
    }

    public void ConfigUserId(string? userId) => mCommonData?.user_id = userId;

    /// <summary>The launch records wait for the advertising id, so the first one known sets them off.</summary>
    public void ConfigAdvertiseId(string? advertiseId)
    {
        // Taken before the id is overwritten. Without common data the comparison is null == false,
        // which is false, so the id is dropped and no launch is recorded.
        var wasMissing = mCommonData?.IsAdvertiseIDConfiged() == false;
        mCommonData?.gaid = advertiseId;
        if (wasMissing)
        {
            mTrackAppSessionLaunchEvent();
        }
    }

    public void ConfigSDKVersion(string version) => mCommonData?.ad_sdk_version = version;

    public void ConfigMonetizationEventsSendingInterval(int count) => mMonetizationEventHandler.ConfigSendingInterval(count);

    public void ConfigBehaviorEventsSendingInterval(int count) => mBehaviorEventHandler.ConfigSendingInterval(count);

    public void ConfigADSDKEventsSendingInterval(int count) => mAdSDKInternalEventHandler.ConfigSendingInterval(count);

    public void TrackIAPEvent(
        KaMonetizationEventEnum adEvent, string? productId, string? productName, double price, string? currencyCode, string? receipt) =>
        Monetization?.TrackIAPEvent(adEvent, productId, productName, price, currencyCode, receipt);

    public void TrackAdEvent(
        KaMonetizationEventEnum adEvent, KaEventAdPlatformEnum adPlatform, string? placementKey, string? placementId, string? scenario) =>
        Monetization?.TrackAdEvent(adEvent, adPlatform, placementKey, placementId, scenario);

    public void TrackBehaviorEvent(KaBehaviorEventModel eventModel, string? log_only_once_key = null)
    {
        // Tested before the handler runs, because the handler marks a once-only key as used before
        // it adds the record; a dropped call must not use up the key.
        if (mCommonData is not null)
        {
            mBehaviorEventHandler.TrackBehaviorEvent(eventModel, log_only_once_key);
        }
    }

    /// <summary>
    /// Seconds become whole milliseconds: a start of 2.5 and a present time of 4.0 give 1.5 * 1000
    /// = 1500.
    /// </summary>
    internal static long MillisecondsSince(float realTime) => (long)MathF.Round(((float)Time.Real - realTime) * 1000);

    private string FirstLaunchTime()
    {
        if (Preferences.GetString(InitTimeKey).Length == 0)
        {
            // A missing saved time marks the first launch. The flag stays set for the rest of the
            // run, so launch records that wait for the advertising id still include the first one.
            mIsFirstLaunch = true;
            Preferences.SetString(InitTimeKey, KaEventBaseData.CurrentTimeText());
            Preferences.Save();
        }

        return Preferences.GetString(InitTimeKey);
    }

    private void mTrackAppSessionLaunchEvent()
    {
        if (mIsFirstLaunch)
        {
            mMonetizationEventHandler.TrackFirstLaunchEvent();
        }

        mMonetizationEventHandler.TrackLaunchEvent();
    }
}
