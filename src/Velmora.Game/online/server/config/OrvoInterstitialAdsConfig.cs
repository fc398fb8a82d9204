using OrvoAdsMediation;

namespace OrvoClient;

/// <summary>The delivered settings of the interstitials.</summary>
public sealed class OrvoInterstitialAdsConfig
{
    public OrvoInterstitialPlacementConfig? placement_config { get; set; }
    public OrvoInterstitialPlatformSDKConfig? sdk_config { get; set; }
    public OrvoInterstitialVideoManagementConfigModel? management_config { get; set; }
}

/// <summary>The ad sources in order of priority, each as "network#placement id#cap".</summary>
public sealed class OrvoInterstitialPlacementConfig
{
    public List<string> global { get; set; } = [];
}

/// <summary>The settings of each network that takes part.</summary>
public sealed class OrvoInterstitialPlatformSDKConfig
{
    public OrvoInterstitialSingleSDKConfig? ironsource { get; set; }
    public OrvoInterstitialSingleSDKConfig? admob { get; set; }
    public OrvoInterstitialSingleSDKConfig? facebook { get; set; }
    public OrvoInterstitialSingleSDKConfig? applovin { get; set; }
    public OrvoInterstitialSingleSDKConfig? fyber { get; set; }
    public OrvoInterstitialSingleSDKConfig? vungle { get; set; }
}

/// <summary>One network's settings for interstitials.</summary>
public sealed class OrvoInterstitialSingleSDKConfig : AdNetworkSettings;

/// <summary>Whether interstitials are requested at start, and how often caps refill.</summary>
public sealed class OrvoInterstitialVideoManagementConfigModel : AdManagementSettings;
