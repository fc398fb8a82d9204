namespace Velmora.Platform;

/// <summary>The "applovin" ad network. It reports by sending <see cref="ApplovinEvents"/> texts, which name no zone.</summary>
public interface IApplovinNetwork
{
    void SetVerboseLogging(bool enabled);

    void SetConsent(bool given);

    void SetSdkKey(string key);

    void Initialize();

    /// <summary>Names the scene object whose <see cref="ApplovinEvents.ReceiverMethod"/> gets every event text.</summary>
    void SetEventReceiver(string objectName);

    void SetTestAds(bool enabled);

    void LoadRewarded(string zoneId);

    bool IsRewardedReady(string zoneId);

    void ShowRewarded(string zoneId);

    void PreloadInterstitial(string zoneId);

    bool HasPreloadedInterstitial(string zoneId);

    void ShowInterstitial(string zoneId);
}

/// <summary>The words that the network's event texts contain.</summary>
public static class ApplovinEvents
{
    public const string ReceiverMethod = "onAppLovinEventReceived";

    public const string RewardedLoaded = "LOADEDREWARDED";
    public const string RewardedLoadFailed = "LOADREWARDEDFAILED";
    public const string RewardedDisplayed = "DISPLAYEDREWARDED";
    public const string RewardedHidden = "HIDDENREWARDED";
    public const string RewardApproved = "REWARDAPPROVED";
    public const string RewardTimedOut = "REWARDTIMEOUT";
    public const string ClosedEarly = "USERCLOSEDEARLY";

    public const string InterstitialLoaded = "LOADEDINTER";
    public const string InterstitialLoadFailed = "LOADINTERFAILED";
    public const string InterstitialDisplayed = "DISPLAYEDINTER";
    public const string InterstitialHidden = "HIDDENINTER";

    // These three are sent for both formats.
    public const string VideoBegan = "VIDEOBEGAN";
    public const string VideoStopped = "VIDEOSTOPPED";
    public const string Clicked = "CLICKED";
}
