/*
 * Supplies the interstitial side of choosing what to request: the adapter's own answer decides
 * whether an id can load, and candidates are taken in configuration order.
 */
using OrvoAdsMediation;
using OrvoAdsPlatform;

namespace OrvoInterstitialAds;

/// <summary>Decides which interstitial sources to request now.</summary>
public abstract class OrvoInterstitialRequestAbstractStrategy : AdRequestStrategy<DvInterstitialAdPlatform>
{
    /// <summary>
    /// Null when the base holds no model or one of another type, so callers have to check.
    /// </summary>
    public OrvoInterstitialInitializationModel? InterstitialConfig => Config as OrvoInterstitialInitializationModel;

    public OrvoInterstitialAdsCache? InterstitialCache => Cache as OrvoInterstitialAdsCache;

    protected override bool CanLoad(OrvoAdTurk turk, string placementId) => turk.CanExplicitLoadInterstitial(placementId);
}

/// <summary>Requests every interstitial source that can be, best first.</summary>
public sealed class OrvoInterstitialRequestStrategyByConfigOrder : OrvoInterstitialRequestAbstractStrategy
{
    public override IReadOnlyList<IAdSource<DvInterstitialAdPlatform>> OrderedRequestCandidates(string placementKey) =>
        RequestableInConfigOrder(placementKey);
}
