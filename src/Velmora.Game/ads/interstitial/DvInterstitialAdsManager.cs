/*
 * Receives the callbacks of the interstitial adapters and turns each into a debug log entry, a
 * change of mediation state, a tracking event or a call to the owner, as the step requires.
 * Loading and showing go through the shared mediation core and the work dispatcher. The readiness
 * status is a stored value, worked out again after a load and after a show attempt, and the
 * readiness query answers from it. A show holds a guard that a close or a failed play must lift.
 */
using KaEventSystem;
using OrvoAdsHelper;
using OrvoAdsMediation;
using AdEvent = KaEventSystem.KaEventAdSDKInternalEventEnum;

namespace OrvoInterstitialAds;

public delegate void InterstitialManager_DidUpdateStatus(DvInterstitialAdsStatus status);

public delegate void InterstitialManager_DidImpression(string platform, string? placementId);

public delegate void InterstitialManager_DidClick(string platform, string? placementId);

public delegate void InterstitialManager_DidDismiss(string platform, string? placementId);

/// <summary>Whether an interstitial can be shown.</summary>
public enum DvInterstitialAdsStatus
{
    Ready,
    Loading,
}

/// <summary>The core of the interstitial mediation: every adapter calls it back, and it reports through four callbacks.</summary>
public sealed class DvInterstitialAdsManager()
    : AdMediationCore<DvInterstitialAdsManager, DvInterstitialAdPlatform, OrvoInterstitialWorkDispatcher>(
        KaAdFormatNameEnum.interstitials, new OrvoInterstitialWorkDispatcher(new OrvoInterstitialRequestStrategyByConfigOrder())),
    IDvInterstitialAdDelegate
{
    /// <summary>
    /// Starts as Loading and changes only in mUpdateInterstitialStatus, so it reflects the last
    /// update and not a fresh look at the stock.
    /// </summary>
    public DvInterstitialAdsStatus status { get; private set; } = DvInterstitialAdsStatus.Loading;

    /// <summary>
    /// These callbacks are plain properties and not events, so assigning one replaces the handler
    /// set before.
    /// </summary>
    public InterstitialManager_DidUpdateStatus? InterstitialsDidUpdateStatus { get; set; }

    public InterstitialManager_DidImpression? InterstitialsDidImpression { get; set; }

    public InterstitialManager_DidClick? InterstitialsDidClick { get; set; }

    /// <summary>Also reports a refusal: the platform is then "unknown" and the placement id is the reason.</summary>
    public InterstitialManager_DidDismiss? InterstitialsDidDismiss { get; set; }

    private static DebugEventLogManager DebugLog => DebugEventLogManager.Instance;

    /// <summary>
    /// Passes this manager along as the delegate, so that the adapters can report back to it.
    /// </summary>
    public void ConfigIntersitial(OrvoInterstitialInitializationModel? model) => WorkDispatcher.OnInitializationConfig(model, this);

    public bool IsInterstitialReady(string? place, bool logEvent) =>
        AnswerReadiness(status == DvInterstitialAdsStatus.Ready, place, logEvent);

    /// <summary>
    /// A refused show still calls the dismiss callback, so a caller waiting for the end of an ad is
    /// released. A show that starts matches no case and goes straight to the status update.
    /// </summary>
    public void ShowInterstital(string placementKey, string? place)
    {
        switch (TryShow(placementKey, place, WorkDispatcher.ShowInterstitial))
        {
            // Returns without a status update, since this attempt used up no ad and another one is
            // still on screen.
            case AdShowResult.AlreadyShowing:
                DebugLog.LogDebugInfo(Unknown, Unknown, AdLogStage.PlayFailed, "there is a interstitial showing", isVideo: false);
                TrackTryPlay(place, "there's already a interstitial playing");
                InterstitialsDidDismiss?.Invoke(Unknown, "unknown-error-already-show");
                return;
            // Uses break and not return, so the status is worked out again and listeners learn
            // that nothing is ready.
            case AdShowResult.NothingPlayable:
                TrackTryPlay(place, "did not find a playable interstitial");
                InterstitialsDidDismiss?.Invoke(Unknown, "unknown-error-not-playable");
                break;
        }

        mUpdateInterstitialStatus();
    }

    public void InterstitialAdDidRequest(DvInterstitialAdPlatform platform, string? placementId)
    {
        DebugLog.InterstitialEvent_AdDidRequest(platform, placementId);
        OnRequested(platform, placementId);
    }

    /// <summary>
    /// The core stores the result first, because the status update that follows depends on whether
    /// an ad is now available.
    /// </summary>
    public void InterstitialAdLoaded(DvInterstitialAdPlatform platform, string? placementId)
    {
        DebugLog.InterstitialEvent_AdLoaded(platform, placementId, error: null);
        OnLoaded(platform, placementId);
        mUpdateInterstitialStatus();
    }

    /// <summary>
    /// Leaves the status as it was, since a failed load adds no ad and takes none away.
    /// </summary>
    public void InterstitialAdFailToLoad(DvInterstitialAdPlatform platform, string? placementId, string? error)
    {
        DebugLog.InterstitialEvent_AdLoaded(platform, placementId, error);
        OnLoadFailed(platform, placementId, error);
    }

    /// <summary>
    /// A valid error means that the ad did not play. The will_play event is tracked in both cases
    /// and carries the error.
    /// </summary>
    public void InterstitialAdWillShow(DvInterstitialAdPlatform platform, string? placementId, string? error)
    {
        DebugLog.InterstitialEvent_AdWillShow(platform, placementId, error);
        if (error.IsValid())
        {
            // No close is handled here for an ad that failed to play, so the guard is lifted now
            // to let a later show through.
            LiftShowGuard();
            WorkDispatcher.OnInterstitialPlayFailed();
        }

        Track(AdEvent.will_play, platform, placementId, error);
    }

    public void InterstitialAdDidImpression(DvInterstitialAdPlatform platform, string? placementId)
    {
        DebugLog.InterstitialEvent_AdDidImpression(platform, placementId);
        InterstitialsDidImpression?.Invoke(platform.ToString(), placementId);
        Track(AdEvent.impression, platform, placementId);
    }

    public void InterstitialAdDidClick(DvInterstitialAdPlatform platform, string? placementId)
    {
        DebugLog.InterstitialEvent_AdDidClick(platform, placementId);
        InterstitialsDidClick?.Invoke(platform.ToString(), placementId);
        Track(AdEvent.click, platform, placementId);
    }

    /// <summary>
    /// The guard is lifted and the dispatcher informed before the dismiss callback runs, so a
    /// handler that asks for the next ad at once is not met by the guard of this one.
    /// </summary>
    public void InterstitialAdDidClose(DvInterstitialAdPlatform platform, string? placementId)
    {
        DebugLog.InterstitialEvent_AdDidClose(platform, placementId);
        LiftShowGuard();
        WorkDispatcher.OnInterstitialClose();
        InterstitialsDidDismiss?.Invoke(platform.ToString(), placementId);
        Track(AdEvent.close, platform, placementId);
    }

    /// <summary>
    /// Calls the listener each time, even if the status is the same as before, so handlers must
    /// accept repeats.
    /// </summary>
    private void mUpdateInterstitialStatus()
    {
        status = HasGlobalAd ? DvInterstitialAdsStatus.Ready : DvInterstitialAdsStatus.Loading;
        InterstitialsDidUpdateStatus?.Invoke(status);
    }
}
