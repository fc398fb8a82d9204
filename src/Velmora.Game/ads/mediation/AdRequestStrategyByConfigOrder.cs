using OrvoAdsPlatform;

namespace OrvoAdsMediation;

/// <summary>Requests every source that is idle, not cached, not capped and that its adapter can load, best first.</summary>
public abstract class AdRequestStrategyByConfigOrder<TNetwork> : AdRequestStrategy<TNetwork> where TNetwork : struct, Enum
{
    public override IReadOnlyList<IAdSource<TNetwork>> OrderedRequestCandidates(string placementKey)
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

    public override bool CanRequest(IAdSource<TNetwork> source) =>
        RequestState?.State(source.Platform, source.PlacementId) == PlacementIDState.Idle &&
        Cache is not null &&
        !Cache.HasCacheAtPlacementId(source.PlacementId) &&
        !Cache.IsCapReached(source.PlacementId) &&
        OrvoAdTurkBuilder.Instance.GetAdTurk(Enum.GetName(source.Platform)) is { } turk &&
        CanLoad(turk, source.PlacementId);

    public override int GetPlacementIdOrder(string placementKey, string? placementId) =>
        Config?.OrderOf(placementKey, placementId) ?? AdPlacements.NotConfigured;

    protected abstract bool CanLoad(OrvoAdTurk turk, string placementId);
}
