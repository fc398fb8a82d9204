using OrvoAdsPlatform;

namespace OrvoAdsMediation;

/// <summary>Decides which sources of a placement key to request now.</summary>
public abstract class AdRequestStrategy<TNetwork> where TNetwork : struct, Enum
{
    public AdRequestState<TNetwork>? RequestState { get; private set; }

    protected IAdModel<TNetwork>? Config { get; private set; }

    protected AdCache<TNetwork>? Cache { get; private set; }

    public virtual void ConfigComponents(IAdModel<TNetwork> config, AdRequestState<TNetwork> state, AdCache<TNetwork> cache) =>
        (Config, RequestState, Cache) = (config, state, cache);

    public abstract IReadOnlyList<IAdSource<TNetwork>> OrderedRequestCandidates(string placementKey);

    /// <summary>The source is idle, not cached and not capped, and its adapter can load it.</summary>
    public virtual bool CanRequest(IAdSource<TNetwork> source) =>
        RequestState?.State(source.Platform, source.PlacementId) == PlacementIDState.Idle &&
        Cache is not null &&
        !Cache.HasCacheAtPlacementId(source.PlacementId) &&
        !Cache.IsCapReached(source.PlacementId) &&
        OrvoAdTurkBuilder.Instance.GetAdTurk(Enum.GetName(source.Platform)) is { } turk &&
        CanLoad(turk, source.PlacementId);

    /// <summary>The 1-based order that is reported with an id's events; -1 when the id is not configured.</summary>
    public virtual int GetPlacementIdOrder(string placementKey, string? placementId) =>
        Config?.OrderOf(placementKey, placementId) ?? AdPlacements.NotConfigured;

    protected abstract bool CanLoad(OrvoAdTurk turk, string placementId);

    protected IReadOnlyList<IAdSource<TNetwork>> RequestableInConfigOrder(string placementKey)
    {
        // Every failing readiness test comes here, so finding nothing must not allocate.
        var sources = Config?.Placements.Find(placementKey)?.Sources;
        List<IAdSource<TNetwork>>? candidates = null;
        for (var i = 0; i < sources?.Count; i++)
        {
            if (CanRequest(sources[i]))
            {
                (candidates ??= []).Add(sources[i]);
            }
        }

        return candidates is null ? Array.Empty<IAdSource<TNetwork>>() : candidates;
    }
}
