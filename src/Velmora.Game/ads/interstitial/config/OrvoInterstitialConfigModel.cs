using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>The interstitial configuration as it is delivered.</summary>
public sealed class OrvoInterstitialConfigModel
{
    public OrvoInterstitialManagementConfigModel? management_config { get; set; }
    public OrvoInterstitialSDKConfigModel? sdk_config { get; set; }
    public OrvoInterstitialPlacementModel? placement_config { get; set; }
    public int internalEventPercentage { get; set; }
}

/// <summary>The request and cap settings of interstitials.</summary>
public sealed class OrvoInterstitialManagementConfigModel : AdManagementSettings;

/// <summary>The sources as "network#placementId#cap", best first.</summary>
public sealed class OrvoInterstitialPlacementModel
{
    public List<string?>? global { get; set; }
}
