/*
 * Adapts the general ad cache to interstitials: storing, looking up, taking and counting shows are
 * all passed to the base class. What it adds is a replacement id for ads that arrive without one,
 * and two trace methods.
 */
using System.Diagnostics;
using OrvoAdsHelper;
using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>The loaded interstitials and the shows left of their sources.</summary>
public sealed class OrvoInterstitialAdsCache() : AdCache<DvInterstitialAdPlatform>(DefaultCapResetSeconds)
{
    /// <summary>
    /// Given to the base class as its default reset time for the show caps: 1200 seconds, or 20
    /// minutes.
    /// </summary>
    private const int DefaultCapResetSeconds = 1200;

    public void CacheReadyInterstitial(DvInterstitialAdPlatform platform, string? placementId)
    {
        // An ad without an id is still stored, under an id made from its platform, because lookups
        // go by placement id.
        if (placementId.IsNullOrEmpty())
        {
            OrvoAdDebug.LogInterstitialStrategyError($"about to cache {platform} intertitial, but the placement id is empty");
            placementId = MissedPlacementId(platform);
        }

        Store(new OrvoInterstitialAdCacheItem(platform, placementId));
    }

    /// <summary>Counts one show against the source's cap.</summary>
    public void OnShowInterstitial(string placementId, string placementKey) => CountShow(placementId, placementKey);

    public AdCacheItem<DvInterstitialAdPlatform>? GetInterstitial(string placementId) => Get(placementId);

    public AdCacheItem<DvInterstitialAdPlatform>? GetAnyInterstitial() => GetAny();

    /// <summary>
    /// Looks the ad up first and passes the result on to Take, even when the lookup finds nothing.
    /// </summary>
    public AdCacheItem<DvInterstitialAdPlatform>? TakeInterstitial(string placementId) => Take(GetInterstitial(placementId));

    public AdCacheItem<DvInterstitialAdPlatform>? TakeAnyIntertitial() => Take(GetAnyInterstitial());

    /// <summary>
    /// Without the symbol the compiler leaves out the calls together with their arguments, so an
    /// argument must have no needed side effect.
    /// </summary>
    [Conditional(OrvoAdDebug.TraceSymbol)]
    public void LogCacheStatus(string scenario) =>
        OrvoAdDebug.LogInterstitialStrategy($"{scenario}, cached: {string.Join(' ', CachedIds)}");

    [Conditional(OrvoAdDebug.TraceSymbol)]
    public void LogCapsStatus(string scenario) =>
        OrvoAdDebug.LogInterstitialStrategy($"{scenario}, shows left: {string.Join(' ', ShowsLeft)}");
}

/// <summary>A loaded interstitial.</summary>
public sealed record OrvoInterstitialAdCacheItem(DvInterstitialAdPlatform platform, string placementId)
    : AdCacheItem<DvInterstitialAdPlatform>(platform, placementId);
