/*
 * Holds the delivered settings of the interstitial networks and finds them by enum member.
 */
using OrvoAdsMediation;

namespace OrvoInterstitialAds;

/// <summary>The interstitial settings of each network. A network without settings is never set up.</summary>
public sealed class OrvoInterstitialSDKConfigModel
{
    /// <summary>
    /// Serves the member fb_an, whose name differs from this property's.
    /// </summary>
    public OrvoInterstitialSinglePlatformSDKConfigModel? facebook { get; set; }
    public OrvoInterstitialSinglePlatformSDKConfigModel? ironsource { get; set; }
    public OrvoInterstitialSinglePlatformSDKConfigModel? admob { get; set; }
    public OrvoInterstitialSinglePlatformSDKConfigModel? applovin { get; set; }
    public OrvoInterstitialSinglePlatformSDKConfigModel? vungle { get; set; }

    /// <summary>
    /// Null has two causes: the settings were not delivered, or the network has no property here at
    /// all, as with unity or chartboost. A new network needs both a property and a case.
    /// </summary>
    public OrvoInterstitialSinglePlatformSDKConfigModel? GetSDKConfig(DvInterstitialAdPlatform platform) => platform switch
    {
        DvInterstitialAdPlatform.vungle => vungle,
        DvInterstitialAdPlatform.applovin => applovin,
        DvInterstitialAdPlatform.ironsource => ironsource,
        DvInterstitialAdPlatform.admob => admob,
        DvInterstitialAdPlatform.fb_an => facebook,
        _ => null,
    };
}

/// <summary>The interstitial settings of one network.</summary>
public sealed class OrvoInterstitialSinglePlatformSDKConfigModel : AdNetworkSettings;
