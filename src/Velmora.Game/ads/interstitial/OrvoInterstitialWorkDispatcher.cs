using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoAdsPlatform;

namespace OrvoInterstitialAds;

/// <summary>Loads and shows interstitials through the adapters.</summary>
public sealed class OrvoInterstitialWorkDispatcher(OrvoInterstitialRequestAbstractStrategy strategy)
    : AdWorkDispatcher<DvInterstitialAdPlatform>(strategy, new OrvoInterstitialRequestState(), new OrvoInterstitialAdsCache())
{
    public void OnInitializationConfig(OrvoInterstitialInitializationModel? model, IDvInterstitialAdDelegate interstitialDelegate)
    {
        if (Apply(model))
        {
            OrvoAdTurkBuilder.Instance.PrepareTurks(model, interstitialDelegate);
        }
    }

    protected override void LoadIfPossible(OrvoAdTurk turk, string placementId)
    {
        if (turk.CanExplicitLoadInterstitial(placementId))
        {
            turk.LoadInterstitial(placementId);
        }
    }

    protected override bool CanShow(OrvoAdTurk turk, string placementId) => turk.CanShowInterstitial(placementId);

    protected override void Show(OrvoAdTurk turk, string placementId) => turk.ShowInterstitial(placementId);

    protected override void ReportMissingConfig() => OrvoAdDebug.LogInterstitialStrategyError("No Interstitial Config");
}

/// <summary>The requests and failures of interstitial placement ids.</summary>
public sealed class OrvoInterstitialRequestState : AdRequestState<DvInterstitialAdPlatform>;
