/*
 * Keeps one optional settings object per network and maps the network enum to it. The property
 * names are the names in the configuration, and two of them differ from the enum: fb_an reads
 * facebook, and bytedance_union reads bytedance.
 */
using OrvoAdsMediation;

namespace OrvoVideoAds;

/// <summary>The video settings of each network. A network without settings is never set up.</summary>
public sealed class OrvoVideoInitializationSDKModels
{
    public OrvoVideoInitializationSDK? vungle { get; set; }
    public OrvoVideoInitializationSDK? unity { get; set; }
    public OrvoVideoInitializationSDK? ironsource { get; set; }
    public OrvoVideoInitializationSDK? applovin { get; set; }
    public OrvoVideoInitializationSDK? facebook { get; set; }
    public OrvoVideoInitializationSDK? admob { get; set; }
    public OrvoVideoInitializationSDK? chartboost { get; set; }
    public OrvoVideoInitializationSDK? bytedance { get; set; }

    /// <summary>
    /// Networks without a property here, adcolony and fyber, give null, as does count. A new
    /// network needs both a property and a case, or it gets no settings.
    /// </summary>
    public OrvoVideoInitializationSDK? GetSDKConfig(OrvoVideoAdType platform) => platform switch
    {
        OrvoVideoAdType.vungle => vungle,
        OrvoVideoAdType.applovin => applovin,
        OrvoVideoAdType.ironsource => ironsource,
        OrvoVideoAdType.unity => unity,
        OrvoVideoAdType.admob => admob,
        OrvoVideoAdType.fb_an => facebook,
        OrvoVideoAdType.chartboost => chartboost,
        OrvoVideoAdType.bytedance_union => bytedance,
        _ => null,
    };
}

/// <summary>The video settings of one network.</summary>
public sealed class OrvoVideoInitializationSDK : AdNetworkSettings;
