using OrvoAdsMediation;
using OrvoAdsPlatform;

namespace OrvoVideoAds;

/// <summary>Decides which video sources to request now.</summary>
public abstract class OrvoVideoRequestAbstractStrategy : AdRequestStrategy<OrvoVideoAdType>
{
    public OrvoVideoInitializationModel? VideoConfig => Config as OrvoVideoInitializationModel;

    public OrvoVideoAdsCache? VideoCache => Cache as OrvoVideoAdsCache;

    protected override bool CanLoad(OrvoAdTurk turk, string placementId) => turk.CanExplicitLoadVideo(placementId);
}

/// <summary>Requests every video source that can be, best first.</summary>
public sealed class OrvoVideoRequestStrategyByConfigOrder : OrvoVideoRequestAbstractStrategy
{
    public override IReadOnlyList<IAdSource<OrvoVideoAdType>> OrderedRequestCandidates(string placementKey) =>
        RequestableInConfigOrder(placementKey);
}
