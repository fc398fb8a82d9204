using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoAdsPlatform;

namespace OrvoVideoAds;

/// <summary>Loads and plays rewarded videos through the adapters.</summary>
public sealed class OrvoVideoWorkDispatcher(OrvoVideoRequestAbstractStrategy strategy)
    : AdWorkDispatcher<OrvoVideoAdType>(strategy, new OrvoVideoRequestState(), new OrvoVideoAdsCache())
{
    public void OnInitializationConfig(OrvoVideoInitializationModel? model, ILwRewardVideoManager videoDelegate)
    {
        if (Apply(model))
        {
            OrvoAdTurkBuilder.Instance.PrepareTurks(model, videoDelegate);
        }
    }

    protected override void LoadIfPossible(OrvoAdTurk turk, string placementId)
    {
        if (turk.CanExplicitLoadVideo(placementId))
        {
            turk.LoadVideo(placementId);
        }
    }

    protected override bool CanShow(OrvoAdTurk turk, string placementId) => turk.CanPlayVideo(placementId);

    protected override void Show(OrvoAdTurk turk, string placementId) => turk.PlayVideo(placementId);

    protected override void ReportMissingConfig() => OrvoAdDebug.LogVideoStrategyError("No Video Config");
}

/// <summary>The requests and failures of video placement ids.</summary>
public sealed class OrvoVideoRequestState : AdRequestState<OrvoVideoAdType>;
