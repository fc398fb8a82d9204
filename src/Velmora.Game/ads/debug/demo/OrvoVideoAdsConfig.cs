using OrvoAdsMediation;

namespace OrvoAdsDemo;

/// <summary>The demo video file: the remote video section with a longer list of networks.</summary>
public sealed class OrvoVideoAdsConfig
{
    public OrvoVideoManagementConfig? management_config { get; set; }
    public OrvoVideoPlatformSDKConfig? sdk_config { get; set; }
    public OrvoVideoPlacementConfig? placement_config { get; set; }
}

/// <summary>The demo video settings of each network.</summary>
public sealed class OrvoVideoPlatformSDKConfig
{
    public OrvoVideoSingleSDKConfig? vungle { get; set; }
    public OrvoVideoSingleSDKConfig? unity { get; set; }
    public OrvoVideoSingleSDKConfig? adcolony { get; set; }
    public OrvoVideoSingleSDKConfig? yeahmobi { get; set; }
    public OrvoVideoSingleSDKConfig? apponboard { get; set; }
    public OrvoVideoSingleSDKConfig? mopub { get; set; }
    public OrvoVideoSingleSDKConfig? mobvista { get; set; }
    public OrvoVideoSingleSDKConfig? ironsource { get; set; }
    public OrvoVideoSingleSDKConfig? applovin { get; set; }
    public OrvoVideoSingleSDKConfig? appnext { get; set; }
    public OrvoVideoSingleSDKConfig? facebook { get; set; }
    public OrvoVideoSingleSDKConfig? admob { get; set; }
    public OrvoVideoSingleSDKConfig? chartboost { get; set; }
    public OrvoVideoSingleSDKConfig? fyber { get; set; }
    public OrvoVideoSingleSDKConfig? bytedance { get; set; }
}

/// <summary>The demo sources of each placement key as "network#placementId#cap", best first.</summary>
public sealed class OrvoVideoPlacementConfig
{
    public List<string?>? global { get; set; }
    public List<string?>? negative { get; set; }
}

/// <summary>The demo video settings of one network.</summary>
public sealed class OrvoVideoSingleSDKConfig : AdNetworkSettings;

/// <summary>The demo request and cap settings of videos.</summary>
public sealed class OrvoVideoManagementConfig : AdManagementSettings;
