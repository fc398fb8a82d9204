namespace OrvoAdsMediation;

/// <summary>Decides which sources of a placement key to request now.</summary>
public abstract class AdRequestStrategy<TNetwork> where TNetwork : struct, Enum
{
    public IAdModel<TNetwork>? Config { get; private set; }

    public AdRequestState<TNetwork>? RequestState { get; private set; }

    public AdCache<TNetwork>? Cache { get; private set; }

    public virtual void ConfigComponents(IAdModel<TNetwork> config, AdRequestState<TNetwork> requestState, AdCache<TNetwork> cache) =>
        (Config, RequestState, Cache) = (config, requestState, cache);

    public abstract IReadOnlyList<IAdSource<TNetwork>> OrderedRequestCandidates(string placementKey);

    public abstract bool CanRequest(IAdSource<TNetwork> source);

    /// <summary>The 1-based order that is reported with an id's events; -1 when the id is not configured.</summary>
    public abstract int GetPlacementIdOrder(string placementKey, string? placementId);
}
