/*
 * Receives the adapters' callbacks for rewarded videos and turns each into a debug log entry, a
 * tracked event and, where it matters, a report to managerDelegate. ConfigVideo passes the model
 * to the work dispatcher and must come before requests or shows can do anything. PlayVideo goes
 * through the inherited TryShow, and the adapter then answers with videoWillStart and later
 * videoClosedWithReward. The show guard spans that time and is lifted by a failed start or by the
 * close. Readiness is answered from the stored videoStatus.
 */
using KaEventSystem;
using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoAdsPlatform;
using AdEvent = KaEventSystem.KaEventAdSDKInternalEventEnum;

namespace OrvoVideoAds;

/// <summary>The core of the rewarded-video mediation: every adapter calls it back, and it reports to one owner.</summary>
public sealed class LwRewardVideoManager()
    : AdMediationCore<LwRewardVideoManager, OrvoVideoAdType, OrvoVideoWorkDispatcher>(
        KaAdFormatNameEnum.video, new OrvoVideoWorkDispatcher(new OrvoVideoRequestStrategyByConfigOrder())),
    ILwRewardVideoManager
{
    /// <summary>
    /// Goes with a refusal, where no placement id was chosen.
    /// </summary>
    private const string RefusedPlacementId = "dummy";
    private const string NothingPlayable = "did not find a playable video";

    private bool mIsFirstConfigVideo = true;

    /// <summary>Recomputed after a fill and after a show that found nothing, so it stays ready after the last video.</summary>
    public LwRewardVideoStatus videoStatus { get; private set; } = LwRewardVideoStatus.Loading;

    public ILwRewardVideoManagerDelegate? managerDelegate { get; set; }

    private static DebugEventLogManager DebugLog => DebugEventLogManager.Instance;

    public void ConfigVideo(OrvoVideoInitializationModel? model)
    {
        WorkDispatcher.OnInitializationConfig(model, this);
        // The launch event is tracked on the first configuration of this instance; later calls
        // only hand over the new model.
        if (mIsFirstConfigVideo)
        {
            mIsFirstConfigVideo = false;
            Tracker.TrackAdSDKLaunchEvent();
        }
    }

    public bool IsVideoReady(string? place, bool logEvent) =>
        AnswerReadiness(videoStatus == LwRewardVideoStatus.Ready, place, logEvent);

    public AdCacheItem<OrvoVideoAdType>? GetTopPriorityReadyAds(string placementKey) =>
        WorkDispatcher.GetTopPriorityReadyVideo(placementKey);

    /// <summary>A refusal reaches the owner inside this call, as a will-play report with no network and an error.</summary>
    public void PlayVideo(string placementKey, string? place)
    {
        // A show that was handed to an adapter needs no case here, because the adapter's own
        // callbacks report how it went.
        switch (TryShow(placementKey, place, WorkDispatcher.PlayVideo))
        {
            case AdShowResult.AlreadyShowing:
                DebugLog.LogDebugInfo(Unknown, Unknown, AdLogStage.PlayFailed, "there is a video playing", isVideo: true);
                TrackTryPlay(place, "there's already a video playing");
                Refuse("already a playing video");
                break;
            case AdShowResult.NothingPlayable:
                TrackTryPlay(place, NothingPlayable);
                // The status is refreshed before the refusal, so the owner already knows the
                // current readiness when its will-play handler runs.
                mUpdateVideoStatus();
                Refuse(NothingPlayable);
                break;
        }
    }

    public void videoDidRequest(OrvoVideoAdType platform, string? placementId)
    {
        DebugLog.videoEvent_didRequest(platform, placementId);
        OnRequested(platform, placementId);
    }

    public void videoLoaded(OrvoVideoAdType platform, string? placementId)
    {
        DebugLog.videoEvent_didResponse(platform, placementId, error: null);
        // The fill is booked first, so that the status computed next can take it into account.
        OnLoaded(platform, placementId);
        mUpdateVideoStatus();
    }

    /// <summary>
    /// Leaves videoStatus alone: a failed load takes nothing out of the cache. The next round of
    /// requests starts from the dispatcher's handling of the failure.
    /// </summary>
    public void videoDidLoadFailed(OrvoVideoAdType platform, string? placementId, string? error)
    {
        DebugLog.videoEvent_didResponse(platform, placementId, error);
        OnLoadFailed(platform, placementId, error);
    }

    public void videoWillStart(OrvoVideoAdType platform, string? placementId, string? error)
    {
        DebugLog.videoEvent_didPlay(platform, placementId, error);
        managerDelegate?.videoWillStartPlayingWithPlatform(platform, placementId, error);
        // An error means the show is over without a close, so the guard is lifted here; otherwise
        // later plays would be refused as already showing. Without an error it stays until
        // videoClosedWithReward.
        if (error.IsValid())
        {
            LiftShowGuard();
            WorkDispatcher.OnVideoPlayFailed();
        }

        Track(AdEvent.will_play, platform, placementId, error);
    }

    public void videoDidImpression(OrvoVideoAdType platform, string? placementId)
    {
        DebugLog.videoEvent_didImpression(platform, placementId);
        Track(AdEvent.impression, platform, placementId);
    }

    public void videoClosedWithReward(OrvoVideoAdType platform, string? placementId, bool receivedReward)
    {
        DebugLog.videoEvent_didClose(platform, placementId, receivedReward);
        // The guard is lifted before the owner hears of the close, so its finish handler can
        // already ask for the next video.
        LiftShowGuard();
        WorkDispatcher.OnVideoClose();
        managerDelegate?.videoDidFinishedWithPlatform(platform, placementId, receivedReward);
        Track(AdEvent.close, platform, placementId, receivedReward ? "has reward" : "no reward");
    }

    public void videoDidClick(OrvoVideoAdType platform, string? placementId)
    {
        DebugLog.videoEvent_didClick(platform, placementId);
        Track(AdEvent.click, platform, placementId);
    }

    /// <summary>
    /// OrvoVideoAdType.count is passed where no network is involved. Nothing is sent when there is
    /// no owner.
    /// </summary>
    private void Refuse(string error) =>
        managerDelegate?.videoWillStartPlayingWithPlatform(OrvoVideoAdType.count, RefusedPlacementId, error);

    /// <summary>
    /// Reports on each call, also when the status has not changed, so observers must accept
    /// repeats.
    /// </summary>
    private void mUpdateVideoStatus()
    {
        videoStatus = HasGlobalAd ? LwRewardVideoStatus.Ready : LwRewardVideoStatus.Loading;
        managerDelegate?.videoDidUpdateStatus(videoStatus);
    }
}
