/*
 * Supplies the interstitial steps for the shared dispatcher, which calls back here to load, check,
 * show and cache ads. A new configuration goes through the base first and then, if that accepts
 * it, to the adapters. A close or a failed play leads to a fresh request for the global placement.
 */
using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoAdsPlatform;

namespace OrvoInterstitialAds;

/// <summary>Loads and shows interstitials through the adapters.</summary>
public sealed class OrvoInterstitialWorkDispatcher(OrvoInterstitialRequestAbstractStrategy strategy)
    : AdWorkDispatcher<DvInterstitialAdPlatform>(strategy, new OrvoInterstitialRequestState(), new OrvoInterstitialAdsCache())
{
    /// <summary>
    /// The cast holds because the constructor gives the base an OrvoInterstitialAdsCache.
    /// </summary>
    public OrvoInterstitialAdsCache InterstitialCache => (OrvoInterstitialAdsCache)Cache;

    public void OnInitializationConfig(OrvoInterstitialInitializationModel? model, IDvInterstitialAdDelegate interstitialDelegate)
    {
        if (Apply(model))
        {
            OrvoAdTurkBuilder.Instance.PrepareTurks(model, interstitialDelegate);
        }
    }

    public void RequestInterstitial(string placementKey) => Request(placementKey);

    /// <summary>The adapter that shows the best cached interstitial; null when none can be shown.</summary>
    public OrvoAdTurk? ShowInterstitial(string placementKey) => ShowBest(placementKey);

    public AdCacheItem<DvInterstitialAdPlatform>? GetTopPriorityReadyInterstitial(string placementKey) =>
        GetTopPriorityReady(placementKey);

    public void OnInterstitialPlayFailed() => RequestInterstitial(AdPlacements.Global);

    public void OnInterstitialClose() => RequestInterstitial(AdPlacements.Global);

    protected override void LoadIfPossible(OrvoAdTurk turk, string placementId)
    {
        // The strategy's CanLoad makes the same test; it is repeated right before the load, so an
        // adapter that can no longer load is passed over.
        if (turk.CanExplicitLoadInterstitial(placementId))
        {
            turk.LoadInterstitial(placementId);
        }
    }

    protected override bool CanShow(OrvoAdTurk turk, string placementId) => turk.CanShowInterstitial(placementId);

    protected override void Show(OrvoAdTurk turk, string placementId, string placementKey)
    {
        // Comes first so that the cache has been told of the show if the adapter reports back
        // during its own call.
        InterstitialCache.OnShowInterstitial(placementId, placementKey);
        turk.ShowInterstitial(placementId);
    }

    protected override void CacheReady(DvInterstitialAdPlatform platform, string? placementId) =>
        InterstitialCache.CacheReadyInterstitial(platform, placementId);

    protected override void ReportMissingConfig() => OrvoAdDebug.LogInterstitialStrategyError("No Interstitial Config");
}
