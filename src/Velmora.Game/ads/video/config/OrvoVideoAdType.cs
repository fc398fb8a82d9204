namespace OrvoVideoAds;

/// <summary>The rewarded-video networks. Names are used as text everywhere, and values in the saved configuration.</summary>
public enum OrvoVideoAdType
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
