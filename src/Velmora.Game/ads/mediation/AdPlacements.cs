namespace OrvoAdsMediation;

/// <summary>Lookups in a configuration's placement keys; the first match wins.</summary>
public static class AdPlacements
{
    /// <summary>The only placement key that is requested, shown and reported.</summary>
    public const string Global = "global";

    public const int NotConfigured = -1;

    public static IAdPlacement<TNetwork>? Find<TNetwork>(this IReadOnlyList<IAdPlacement<TNetwork>>? placements, string key)
        where TNetwork : struct, Enum
    {
        // Indexed: the readiness test comes through here, and views may ask it every frame.
        for (var i = 0; i < placements?.Count; i++)
        {
            if (placements[i].Key == key)
            {
                return placements[i];
            }
        }

        return null;
    }

    /// <summary>The 1-based position of a placement id among a key's sources.</summary>
    public static int OrderOf<TNetwork>(this IAdModel<TNetwork> model, string key, string? placementId)
        where TNetwork : struct, Enum
    {
        var sources = model.Placements.Find(key)?.Sources ?? [];
        for (var i = 0; i < sources.Count; i++)
        {
            if (sources[i].PlacementId == placementId)
            {
                return i + 1;
            }
        }

        return NotConfigured;
    }

    /// <summary>A network's placement ids under every key, duplicates included.</summary>
    public static List<string> IdsOf<TNetwork>(this IAdModel<TNetwork> model, TNetwork network)
        where TNetwork : struct, Enum =>
    [
        .. from placement in model.Placements ?? []
           from source in placement.Sources
           where source.Platform.Equals(network)
           select source.PlacementId,
    ];

    public static int CacheCount<TNetwork>(this IAdModel<TNetwork> model) where TNetwork : struct, Enum =>
        model.Management?.platform_cache_count ?? AdManagementSettings.DefaultCacheCount;
}
