using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>A placement key with its interstitial sources, best first.</summary>
public sealed record DvInterstitialPlacementModel(string PlacementKey, List<DvInterstitialPlacementIdModel> PlacementIdsArray)
    : IAdPlacement<DvInterstitialAdPlatform>
{
    string IAdPlacement<DvInterstitialAdPlatform>.Key => PlacementKey;

    IReadOnlyList<IAdSource<DvInterstitialAdPlatform>> IAdPlacement<DvInterstitialAdPlatform>.Sources => PlacementIdsArray;
}

/// <summary>An interstitial source; its cap is the shows it may give per cap interval.</summary>
public sealed record DvInterstitialPlacementIdModel(DvInterstitialAdPlatform Platform, string PlacementId, int Cap)
    : IAdSource<DvInterstitialAdPlatform>;
