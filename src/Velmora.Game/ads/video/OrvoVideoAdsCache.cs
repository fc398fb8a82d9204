/*
 * Gives the generic ad cache its video form. A fill enters through CacheReadyVideo, the Get
 * methods look without removing, and the Take methods look up an item and remove it. Storage and
 * cap counting are left to the base class.
 */
using OrvoAdsHelper;
using OrvoAdsMediation;

namespace OrvoVideoAds;

/// <summary>The loaded videos and the plays left of their sources.</summary>
public sealed class OrvoVideoAdsCache() : AdCache<OrvoVideoAdType>(DefaultCapResetSeconds)
{
    /// <summary>
    /// Half an hour, handed to the base class as its default reset interval.
    /// </summary>
    private const int DefaultCapResetSeconds = 1800;

    public void CacheReadyVideo(OrvoVideoAdType platform, string? placementId)
    {
        // A fill without an id is logged and still cached, under an id that MissedPlacementId
        // gives for its network.
        if (placementId.IsNullOrEmpty())
        {
            OrvoAdDebug.LogVideoStrategyError($"about to cache {platform} video, but the placement id is empty");
            placementId = MissedPlacementId(platform);
        }

        Store(new OrvoVideoAdCacheItem(platform, placementId));
    }

    /// <summary>Counts one show against the source's cap.</summary>
    public void OnPlayVideo(string placementId, string placementKey) => CountShow(placementId, placementKey);

    public AdCacheItem<OrvoVideoAdType>? GetVideo(string placementId) => Get(placementId);

    public AdCacheItem<OrvoVideoAdType>? GetAnyVideo() => GetAny();

    public AdCacheItem<OrvoVideoAdType>? TakeVideo(string placementId) => Take(GetVideo(placementId));

    public AdCacheItem<OrvoVideoAdType>? TakeAnyVideo() => Take(GetAnyVideo());
}

/// <summary>A loaded video.</summary>
public sealed record OrvoVideoAdCacheItem(OrvoVideoAdType platform, string placementId)
    : AdCacheItem<OrvoVideoAdType>(platform, placementId);
