/*
 * Binds the shared ad dispatcher to rewarded videos by giving it a request state, a cache and the
 * hooks that load, check, show and cache a video through an adapter. A configuration goes through
 * Apply first, and the adapters are prepared only if that returns true. Videos are then requested
 * and played by placement key, and the end of a play leads to a new request for the global
 * placement.
 */
using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoAdsPlatform;

namespace OrvoVideoAds;

/// <summary>Loads and plays rewarded videos through the adapters.</summary>
public sealed class OrvoVideoWorkDispatcher(OrvoVideoRequestAbstractStrategy strategy)
    : AdWorkDispatcher<OrvoVideoAdType>(strategy, new OrvoVideoRequestState(), new OrvoVideoAdsCache())
{
    /// <summary>
    /// The cast relies on the constructor, which hands the base an OrvoVideoAdsCache.
    /// </summary>
    public OrvoVideoAdsCache VideoCache => (OrvoVideoAdsCache)Cache;

    public void OnInitializationConfig(OrvoVideoInitializationModel? model, ILwRewardVideoManager videoDelegate)
    {
        if (Apply(model))
        {
            OrvoAdTurkBuilder.Instance.PrepareTurks(model, videoDelegate);
        }
    }

    public void RequestVideo(string placementKey) => Request(placementKey);

    /// <summary>The adapter that shows the best cached video; null when none can be shown.</summary>
    public OrvoAdTurk? PlayVideo(string placementKey) => ShowBest(placementKey);

    public AdCacheItem<OrvoVideoAdType>? GetTopPriorityReadyVideo(string placementKey) => GetTopPriorityReady(placementKey);

    public void OnVideoPlayFailed() => RequestVideo(AdPlacements.Global);

    public void OnVideoClose() => RequestVideo(AdPlacements.Global);

    protected override void LoadIfPossible(OrvoAdTurk turk, string placementId)
    {
        if (turk.CanExplicitLoadVideo(placementId))
        {
            turk.LoadVideo(placementId);
        }
    }

    protected override bool CanShow(OrvoAdTurk turk, string placementId) => turk.CanPlayVideo(placementId);

    protected override void Show(OrvoAdTurk turk, string placementId, string placementKey)
    {
        // The cache hears of the play before the adapter starts it, so a close or failure raised
        // from inside PlayVideo comes after that call.
        VideoCache.OnPlayVideo(placementId, placementKey);
        turk.PlayVideo(placementId);
    }

    protected override void CacheReady(OrvoVideoAdType platform, string? placementId) =>
        VideoCache.CacheReadyVideo(platform, placementId);

    protected override void ReportMissingConfig() => OrvoAdDebug.LogVideoStrategyError("No Video Config");
}

/// <summary>The requests and failures of video placement ids.</summary>
public sealed class OrvoVideoRequestState : AdRequestState<OrvoVideoAdType>;
