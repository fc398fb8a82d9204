/*
 * Builds the mediation's video model from the demo file's sections. Settings are copied section by
 * section through AdJson, and placement entries go through the launch converter's parser. Only the
 * lookup of network names is extended here, by passing videoSource into that parser.
 */
using OrvoAdsMediation;
using OrvoVideoAds;
using LaunchConvert = OrvoLaunch.OrvoVideoAdConfigConvert;

namespace OrvoAdsDemo;

/// <summary>Turns the demo video file into the mediation's model. Absent sections stay absent, and "bytedance" names a network.</summary>
public static class OrvoVideoAdConfigConvert
{
    /// <summary>
    /// Both keys are taken from the launch converter, so a change there carries over to the demo.
    /// </summary>
    public const string PlacementKey_Global = LaunchConvert.PlacementKey_Global;
    public const string PlacementKey_Negative = LaunchConvert.PlacementKey_Negative;

    /// <summary>
    /// The global and negative models are both created even when the file has no placement section;
    /// their lists are then empty.
    /// </summary>
    public static OrvoVideoInitializationModel toInitializationModel(OrvoVideoAdsConfig videoConfig) => new()
    {
        SDKs = AdJson.CopyAs<OrvoVideoInitializationSDKModels>(videoConfig.sdk_config),
        placementModels = [globalPacementModel(videoConfig.placement_config), negativePlacementModel(videoConfig.placement_config)],
        management_config = AdJson.CopyAs<OrvoVideoAds.OrvoVideoManagementConfigModel>(videoConfig.management_config),
    };

    public static OrvoVideoPlacementModel globalPacementModel(OrvoVideoPlacementConfig? placementConfig) =>
        new(PlacementKey_Global, placementIdModels(placementConfig?.global));

    public static OrvoVideoPlacementModel negativePlacementModel(OrvoVideoPlacementConfig? placementConfig) =>
        new(PlacementKey_Negative, placementIdModels(placementConfig?.negative));

    /// <summary>
    /// A null list gives an empty result. Entries for which placementIdModel returns null are
    /// dropped by OfType, and the rest keep their order, which ranks the sources.
    /// </summary>
    public static List<OrvoVideoPlacementIdModel> placementIdModels(List<string?>? entries) =>
        [.. (entries ?? []).Select(placementIdModel).OfType<OrvoVideoPlacementIdModel>()];

    public static OrvoVideoPlacementIdModel? placementIdModel(string? entry) => LaunchConvert.placementIdModel(entry, videoSource);

    /// <summary>
    /// Only the alias is resolved here; every other name follows the launch converter's rules.
    /// </summary>
    public static OrvoVideoAdType videoSource(string name) =>
        name == AdEntry.BytedanceAlias ? OrvoVideoAdType.bytedance_union : LaunchConvert.videoSource(name);
}
