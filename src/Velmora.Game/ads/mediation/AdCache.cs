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

    public void CountShow(string placementId, string placementKey)
    {
        var capKey = mCapKey(placementId, placementKey);
        caps[capKey] = caps.SafeGetValue(capKey, UnconfiguredCap) - 1;
    }

    /// <summary>Keeps the ad already cached under the id, if there is one.</summary>
    public void CacheReady(TNetwork platform, string? placementId)
    {
        if (placementId.IsNullOrEmpty())
        {
            ReportMissingId(platform);
            placementId = $"{platform}_missed_placement";
        }

        mCachedAds.SafeAdd(placementId, NewItem(platform, placementId));
    }

    public bool HasCache() => mCachedAds.Count > 0;

    public bool HasCacheAtPlacementId(string placementId) => mCachedAds.ContainsKey(placementId);

    public bool HasCacheAtPlacementKey(string placementKey) => mPlacementModels
        .Where(placement => placement.Key == placementKey)
        .SelectMany(placement => placement.Sources)
        .Any(source => HasCacheAtPlacementId(source.PlacementId));

    public AdCacheItem<TNetwork>? Get(string placementId) => mCachedAds.GetValueOrDefault(placementId);

    public AdCacheItem<TNetwork>? GetAny() => mCachedAds.Values.FirstOrDefault();

    public AdCacheItem<TNetwork>? Take(string placementId) => mCachedAds.Remove(placementId, out var item) ? item : null;

    public void ClearCache() => mCachedAds.Clear();

    public void ClearCap() => caps.Clear();

    protected abstract AdCacheItem<TNetwork> NewItem(TNetwork platform, string placementId);

    protected abstract void ReportMissingId(TNetwork platform);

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
