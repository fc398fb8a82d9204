using OrvoAdsMediation;

namespace OrvoClient;

/// <summary>The delivered settings of the rewarded videos.</summary>
public sealed class OrvoVideoAdsConfig
{
    public OrvoVideoPlatformSDKConfig? sdk_config { get; set; }
    public OrvoVideoPlacementConfig? placement_config { get; set; }
    public OrvoVideoManagementConfigModel? management_config { get; set; }
}

/// <summary>The settings of each network that takes part.</summary>
public sealed class OrvoVideoPlatformSDKConfig
{
    public OrvoVideoSingleSDKConfig? vungle { get; set; }
    public OrvoVideoSingleSDKConfig? unity { get; set; }
    public OrvoVideoSingleSDKConfig? adcolony { get; set; }
    public OrvoVideoSingleSDKConfig? ironsource { get; set; }
    public OrvoVideoSingleSDKConfig? applovin { get; set; }
    public OrvoVideoSingleSDKConfig? facebook { get; set; }
    public OrvoVideoSingleSDKConfig? admob { get; set; }
    public OrvoVideoSingleSDKConfig? chartboost { get; set; }
}

/// <summary>One network's settings for videos.</summary>
public sealed class OrvoVideoSingleSDKConfig : AdNetworkSettings;

/// <summary>The ad sources in order of priority, each as "network#placement id#cap".</summary>
public sealed class OrvoVideoPlacementConfig
{
    public List<string> global { get; set; } = [];
    public List<string> negative { get; set; } = [];
}

/// <summary>Whether videos are requested at start, and how often caps refill.</summary>
public sealed class OrvoVideoManagementConfigModel : AdManagementSettings;
