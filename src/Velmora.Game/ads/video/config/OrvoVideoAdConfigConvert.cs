/*
 * Converts the remote video section into the model that the mediation runs from. The network
 * settings are copied through AdJson, while the global and negative placement lists are parsed
 * entry by entry, from text to a network, a placement id and a cap. Entries that cannot be used
 * drop out, and the rest keep their order, which ranks the sources.
 */
using OrvoAdsMediation;
using OrvoVideoAds;
using ManagementModel = OrvoVideoAds.OrvoVideoManagementConfigModel;

namespace OrvoLaunch;

/// <summary>Turns the video section of the remote configuration into the mediation's model.</summary>
public static class OrvoVideoAdConfigConvert
{
    public const string PlacementKey_Global = AdPlacements.Global;
    public const string PlacementKey_Negative = "negative";

    private const int DefaultCap = 1;

    /// <summary>Null without a section, or without network settings in it.</summary>
    public static OrvoVideoInitializationModel? toInitializationModel(OrvoVideoAdsConfig? videoConfig)
    {
        if (videoConfig is null)
        {
            return null;
        }

        if (videoConfig.sdk_config is null)
        {
            Log.Error("video config is null or empty");
            return null;
        }

        Log.Info("sdk config " + AdJson.ForDisplay(videoConfig.sdk_config));
        if (videoConfig.management_config is { } management)
        {
            Log.Info("management_config " + AdJson.ForDisplay(management));
        }

        // Both placements are present even when the section has no placement settings; their
        // source lists are then empty. Missing management settings become a default model instead
        // of null.
        return new OrvoVideoInitializationModel
        {
            SDKs = AdJson.CopyAs<OrvoVideoInitializationSDKModels>(videoConfig.sdk_config),
            placementModels = [globalPacementModel(videoConfig.placement_config), negativePlacementModel(videoConfig.placement_config)],
            management_config = AdJson.CopyAs<ManagementModel>(videoConfig.management_config) ?? new ManagementModel(),
        };
    }

    public static OrvoVideoPlacementModel globalPacementModel(OrvoVideoPlacementConfig? placementConfig) =>
        new(PlacementKey_Global, placementIdModels(placementConfig?.global));

    public static OrvoVideoPlacementModel negativePlacementModel(OrvoVideoPlacementConfig? placementConfig) =>
        new(PlacementKey_Negative, placementIdModels(placementConfig?.negative));

    /// <summary>The sources of the entries that give one, in order.</summary>
    public static List<OrvoVideoPlacementIdModel> placementIdModels(IEnumerable<string?>? entries) =>
        [.. (entries ?? []).Select(entry => placementIdModel(entry)).OfType<OrvoVideoPlacementIdModel>()];

    /// <summary>The id and the cap may be left out. Null when the entry names no network or its cap is not a number.</summary>
    public static OrvoVideoPlacementIdModel? placementIdModel(string? entry, Func<string, OrvoVideoAdType>? networkOf = null)
    {
        // Split returns at least one piece even for an empty text, so pieces[0] exists. An entry
        // with only a network name gets an empty id and a cap of 1.
        var pieces = (entry ?? "").Split(AdEntry.Separator);
        var network = (networkOf ?? videoSource)(pieces[0]);
        // Only a third piece can replace the default cap. If it is there but gives no number, the
        // cap is null and the whole entry is dropped, not given the default.
        var cap = pieces.Length > 2 ? AdEntry.Cap(pieces[2]) : DefaultCap;
        return network == OrvoVideoAdType.count || cap is null
            ? null
            : new OrvoVideoPlacementIdModel(network, pieces.ElementAtOrDefault(1) ?? "", cap.Value);
    }

    /// <summary>
    /// The alias must match in exact case, while the enum names match in any case. An unknown name
    /// becomes count, which placementIdModel turns into null.
    /// </summary>
    public static OrvoVideoAdType videoSource(string name) => name == AdEntry.FacebookAlias
        ? OrvoVideoAdType.fb_an
        : AdEntry.NetworkNamed<OrvoVideoAdType>(name, StringComparison.OrdinalIgnoreCase) ?? OrvoVideoAdType.count;
}
