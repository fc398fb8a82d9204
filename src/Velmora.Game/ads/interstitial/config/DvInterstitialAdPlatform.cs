namespace OrvoInterstitialAds;

/// <summary>The interstitial networks. A member's name is its adapter's name and its name in the event tracker.</summary>
public enum DvInterstitialAdPlatform
{
    vungle,
    applovin,
    adcolony,
    ironsource,
    fyber,
    unity,
    admob,
    fb_an,
    chartboost,
    bytedance_union,

    /// <summary>No network.</summary>
    count,
}
