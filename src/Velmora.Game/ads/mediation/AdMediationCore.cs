/*
 * Runs the common life of an ad in one format, from request and load to show and close, and sends
 * the tracker events along the way. StartRequest switches requesting on; requests and load results
 * then come in through the protected methods, which log them and pass them to the dispatcher. A
 * show goes through TryShow, which raises a guard that LiftShowGuard lowers. Requests and source
 * events refer to the global placement, whatever key a show names.
 */
using KaEventSystem;
using OrvoAdsHelper;
using OrvoAdsPlatform;
using AdEvent = KaEventSystem.KaEventAdSDKInternalEventEnum;

namespace OrvoAdsMediation;

/// <summary>How an attempt to show an ad ended.</summary>
public enum AdShowResult
{
    /// <summary>
    /// An adapter was found and told to show; the ad may still fail afterwards.
    /// </summary>
    Started,
    AlreadyShowing,
    NothingPlayable,
}

/// <summary>What both formats' cores share: the first request, the double-show guard, fill counts and tracker events.</summary>
public abstract class AdMediationCore<TSelf, TNetwork, TDispatcher>(KaAdFormatNameEnum format, TDispatcher dispatcher)
    : OrvoAdsHelper.Singleton<TSelf>
    where TSelf : class, new()
    where TNetwork : struct, Enum
    where TDispatcher : AdWorkDispatcher<TNetwork>
{
    /// <summary>The network named in the reports of a refused show.</summary>
    public const string Unknown = "unknown";

    /// <summary>A show that is never reported as closed blocks the next one for this much game time only.</summary>
    private const float ShowGuardSeconds = 5;

    private readonly Dictionary<TNetwork, int> mPlatformsFillCount = [];
    private int mTotalFillCount;
    /// <summary>
    /// Also tells AnswerReadiness whether requesting was ever switched on; a start with a count of
    /// 0 leaves it true.
    /// </summary>
    private bool mISFirstRequest = true;
    private bool mIsShowing;
    private double mLastBeginShowingTime;

    public TDispatcher WorkDispatcher => dispatcher;

    protected static KaEventTracker Tracker => KaEventTracker.Instance;

    protected bool HasGlobalAd => dispatcher.Cache.HasCacheAtPlacementKey(AdPlacements.Global);

    /// <summary>The count only switches requesting on; every candidate is requested whatever its size.</summary>
    public void StartRequest(int requestCount)
    {
        if (requestCount <= 0)
        {
            return;
        }

        dispatcher.Request(AdPlacements.Global);
        if (mISFirstRequest)
        {
            mISFirstRequest = false;
            // The fill is not checked here: OnLoaded marks it when the first ad arrives, and an ad
            // that loaded during the request above would be counted twice.
            mMarkMediationRequest(checkFill: false);
        }
    }

    public string? GetTopPriorityReadyPlacementId(string placementKey) =>
        dispatcher.GetTopPriorityReady(placementKey)?.placementId;

    protected bool AnswerReadiness(bool isReady, string? place, bool logEvent)
    {
        if (logEvent)
        {
            Tracker.TrackAdSDKAdStatus(isReady, format, place, GetTopPriorityReadyPlacementId(AdPlacements.Global));
        }

        // No callback marks the end of a calm-down or a cap: when every source is in one, only this gets requests going again.
        if (!isReady && !mISFirstRequest)
        {
            dispatcher.Request(AdPlacements.Global);
        }

        return isReady;
    }

    protected AdShowResult TryShow(string placementKey, string? place, Func<string, OrvoAdTurk?> show)
    {
        // With a show begun at 100 and no close reported, a try at 104 is refused and one at 105
        // goes through.
        if (mIsShowing && Time.Now - mLastBeginShowingTime < ShowGuardSeconds)
        {
            return AdShowResult.AlreadyShowing;
        }

        dispatcher.Request(AdPlacements.Global);
        // An ad cached earlier counts as this request's fill, since OnLoaded marks a fill only
        // when the cache was empty.
        mMarkMediationRequest(checkFill: true);
        // Raised before the show, so that a close or failure reported during the call can lower
        // it. Raised afterwards, it would undo that and block the next show.
        mIsShowing = true;
        if (show(placementKey) is null)
        {
            mIsShowing = false;
            return AdShowResult.NothingPlayable;
        }

        mLastBeginShowingTime = Time.Now;
        TrackTryPlay(place, "ok");
        return AdShowResult.Started;
    }

    protected void OnRequested(TNetwork platform, string? placementId)
    {
        Track(AdEvent.request, platform, placementId);
        dispatcher.OnRequestBegin(placementId);
    }

    protected void OnLoaded(TNetwork platform, string? placementId)
    {
        // Counts run for the life of the core. Loads from admob, unity and admob report totals 1,
        // 2, 3 and network counts 1, 1, 2.
        var networkFills = mPlatformsFillCount[platform] = mPlatformsFillCount.SafeGetValue(platform, 0) + 1;
        Tracker.TrackAdSDKInternalFillEvent(
            format, mConvertPlatform(platform), AdPlacements.Global, placementId, OrderOf(placementId),
            ++mTotalFillCount, networkFills);

        // Has to be read before the load is passed on, after which the cache may hold this ad.
        var wasEmpty = !dispatcher.Cache.HasCache();
        dispatcher.OnRequestFinished(platform, placementId, success: true);
        if (wasEmpty)
        {
            mMarkMediationFill();
        }
    }

    protected void OnLoadFailed(TNetwork platform, string? placementId, string? error)
    {
        Track(AdEvent.fill_failed, platform, placementId, error);
        dispatcher.OnRequestFinished(platform, placementId, success: false);
    }

    /// <summary>The ad closed or could not be shown.</summary>
    protected void LiftShowGuard() => mIsShowing = false;

    protected void Track(AdEvent adEvent, TNetwork platform, string? placementId, string? message = null) =>
        Tracker.TrackAdSDKInternalEvent(
            adEvent, format, mConvertPlatform(platform), AdPlacements.Global, placementId, OrderOf(placementId), message);

    protected void TrackTryPlay(string? place, string result) => Tracker.TrackTryPlay(format, place, result);

    /// <summary>
    /// Matched by name and letter case, not by number; a network without a member of that name in
    /// the tracker's enum is reported as count.
    /// </summary>
    private static KaEventAdPlatformEnum mConvertPlatform(TNetwork platform) =>
        AdEntry.NetworkNamed<KaEventAdPlatformEnum>(platform.ToString()) ?? KaEventAdPlatformEnum.count;

    private int OrderOf(string? placementId) => dispatcher.Strategy.GetPlacementIdOrder(AdPlacements.Global, placementId);

    private void mMarkMediationRequest(bool checkFill)
    {
        Tracker.TrackAdSDKMediationEvent(AdEvent.mediation_request, format);
        if (checkFill && dispatcher.Cache.HasCache())
        {
            mMarkMediationFill();
        }
    }

    private void mMarkMediationFill() => Tracker.TrackAdSDKMediationEvent(AdEvent.mediation_fill, format);
}
