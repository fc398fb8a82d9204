using OrvoAdsHelper;
using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>The loaded interstitials and the shows left of their sources.</summary>
public sealed class OrvoInterstitialAdsCache() : AdCache<DvInterstitialAdPlatform>(DefaultCapResetSeconds)
{
    private const int DefaultCapResetSeconds = 1200;

    protected override AdCacheItem<DvInterstitialAdPlatform> NewItem(DvInterstitialAdPlatform platform, string placementId) =>
        new OrvoInterstitialAdCacheItem(platform, placementId);

    protected override void ReportMissingId(DvInterstitialAdPlatform platform) =>
        OrvoAdDebug.LogInterstitialStrategyError($"about to cache {platform} intertitial, but the placement id is empty");
}

/// <summary>A loaded interstitial.</summary>
public sealed record OrvoInterstitialAdCacheItem(DvInterstitialAdPlatform platform, string placementId)
    : AdCacheItem<DvInterstitialAdPlatform>(platform, placementId);
