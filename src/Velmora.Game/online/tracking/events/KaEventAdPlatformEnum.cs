namespace KaEventSystem;

/// <summary>The ad networks; a record carries the name, and "count" stands for one that is not known.</summary>
public enum KaEventAdPlatformEnum
{
    fb_an,
    admob,
    vungle,
    applovin,
    adcolony,
    youappi,
    tapjoy,
    mopub,
    altamob,
    duapp,
    yeahmobi,
    weinisi,
    unity,
    chartboost,
    appnext,
    fyber,
    ironsource,
    mobvista,
    trialpay,
    promotion,
    bytedance_union,
    count,
}
