using OrvoAdsHelper;
using OrvoAdsMediation;

namespace OrvoVideoAds;

/// <summary>The loaded videos and the plays left of their sources.</summary>
public sealed class OrvoVideoAdsCache() : AdCache<OrvoVideoAdType>(DefaultCapResetSeconds)
{
    private const int DefaultCapResetSeconds = 1800;

    protected override AdCacheItem<OrvoVideoAdType> NewItem(OrvoVideoAdType platform, string placementId) =>
        new OrvoVideoAdCacheItem(platform, placementId);

    protected override void ReportMissingId(OrvoVideoAdType platform) =>
        OrvoAdDebug.LogVideoStrategyError($"about to cache {platform} video, but the placement id is empty");
}

/// <summary>A loaded video.</summary>
public sealed record OrvoVideoAdCacheItem(OrvoVideoAdType platform, string placementId)
    : AdCacheItem<OrvoVideoAdType>(platform, placementId);
