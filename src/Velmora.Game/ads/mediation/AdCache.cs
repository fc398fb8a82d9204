using OrvoAdsHelper;

namespace OrvoAdsMediation;

/// <summary>A loaded ad that waits to be shown.</summary>
public abstract record AdCacheItem<TNetwork>(TNetwork platform, string placementId) where TNetwork : struct, Enum;

/// <summary>The loaded ads, one per placement id, and the shows left of every source. Caps limit requests, not shows.</summary>
public abstract class AdCache<TNetwork>(int defaultCapResetInterval) where TNetwork : struct, Enum
{
    private const int UnconfiguredCap = 999;

    private readonly Dictionary<string, AdCacheItem<TNetwork>> mCachedAds = [];
    private readonly Dictionary<string, int> caps = [];
    private int mCapResetInterval = defaultCapResetInterval;
    private double mLastResetCapTime;
    private IReadOnlyList<IAdPlacement<TNetwork>> mPlacementModels = [];

    protected IEnumerable<string> CachedIds => mCachedAds.Keys;

    protected IReadOnlyDictionary<string, int> ShowsLeft => caps;

    public void Config(IReadOnlyList<IAdPlacement<TNetwork>>? placementModels, int capResetInterval)
    {
        if (capResetInterval > 0)
        {
            mCapResetInterval = capResetInterval;
        }

        mPlacementModels = placementModels ?? [];
        mResetCap();
    }

    /// <summary>Cap keys are matched by substring, so no configured placement id should be part of another.</summary>
    public bool IsCapReached(string placementId)
    {
        if (Time.Real - mLastResetCapTime >= mCapResetInterval)
        {
            mResetCap();
        }

        var isConfigured = false;
        foreach (var (capKey, showsLeft) in caps)
        {
            if (capKey.Contains(placementId, StringComparison.Ordinal))
            {
                if (showsLeft > 0)
                {
                    return false;
                }

                isConfigured = true;
            }
        }

        return isConfigured;
    }

    public bool HasCache() => mCachedAds.Count > 0;

    public bool HasCacheAtPlacementId(string placementId) => mCachedAds.ContainsKey(placementId);

    public bool HasCacheAtPlacementKey(string placementKey) => mPlacementModels
        .Where(placement => placement.Key == placementKey)
        .SelectMany(placement => placement.Sources)
        .Any(source => HasCacheAtPlacementId(source.PlacementId));

    public void ClearCache() => mCachedAds.Clear();

    public void ClearCap() => caps.Clear();

    internal AdCacheItem<TNetwork>? Get(string placementId) => mCachedAds.GetValueOrDefault(placementId);

    internal AdCacheItem<TNetwork>? GetAny() => mCachedAds.Values.FirstOrDefault();

    /// <summary>Removes what a lookup found, if anything, and hands it on.</summary>
    internal AdCacheItem<TNetwork>? Take(AdCacheItem<TNetwork>? item)
    {
        mCachedAds.SafeRemove(item?.placementId);
        return item;
    }

    /// <summary>The id for an ad that was reported without one. It belongs to no source, so it is shown last.</summary>
    protected static string MissedPlacementId(TNetwork platform) => $"{platform}_missed_placement";

    /// <summary>Keeps the ad already cached under the id, if there is one.</summary>
    protected void Store(AdCacheItem<TNetwork> item) => mCachedAds.SafeAdd(item.placementId, item);

    protected void CountShow(string placementId, string placementKey)
    {
        var capKey = mCapKey(placementId, placementKey);
        caps[capKey] = caps.SafeGetValue(capKey, UnconfiguredCap) - 1;
    }

    private static string mCapKey(string placementId, string? placementKey) => $"{placementKey}_{placementId}";

    private void mResetCap()
    {
        mLastResetCapTime = Time.Real;
        foreach (var placement in mPlacementModels)
        {
            foreach (var source in placement.Sources)
            {
                caps[mCapKey(source.PlacementId, placement.Key)] = source.Cap;
            }
        }
    }
}
