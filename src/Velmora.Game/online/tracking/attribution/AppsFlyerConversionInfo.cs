using OrvoNetwork;

namespace OrvoLaunch;

/// <summary>How this install was acquired.</summary>
public readonly record struct AppsFlyerConversionInfo(
    string UserCategory, string AFChannel, string CampaignID, string MediaSource, string AFSiteId)
{
    /// <summary>What the text leaves out stands for an organic install.</summary>
    public static AppsFlyerConversionInfo From(string json) => new(
        WireJson.Member(json, "af_status") ?? "Organic",
        WireJson.Member(json, "af_channel") ?? "",
        WireJson.Member(json, "campaign_id") ?? "",
        WireJson.Member(json, "media_source") ?? "",
        WireJson.Member(json, "af_siteid") ?? "");
}
