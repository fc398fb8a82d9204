using OrvoAdsMediation;

namespace OrvoAdsDemo;

/// <summary>The shape of the demo interstitial file. The test scene reads it straight into the mediation's own model.</summary>
public sealed record OrvoInterstitialAdsConfig(
    OrvoInterstitialPlacementConfig? placement_config,
    OrvoInterstitialPlatformSDKConfig? sdk_config,
    OrvoInterstitialManagementConfig? management_config);

/// <summary>The demo interstitial sources, best first.</summary>
public sealed record OrvoInterstitialPlacementConfig(List<string?>? global);

/// <summary>The demo interstitial settings of each network.</summary>
public sealed record OrvoInterstitialPlatformSDKConfig(
    OrvoInterstitialSingleSDKConfig? facebook,
    OrvoInterstitialSingleSDKConfig? ironsource,
    OrvoInterstitialSingleSDKConfig? admob,
    OrvoInterstitialSingleSDKConfig? applovin,
    OrvoInterstitialSingleSDKConfig? vungle);

/// <summary>The demo interstitial settings of one network.</summary>
public sealed class OrvoInterstitialSingleSDKConfig : AdNetworkSettings;

/// <summary>The demo request and cap settings of interstitials.</summary>
public sealed class OrvoInterstitialManagementConfig : AdManagementSettings;
