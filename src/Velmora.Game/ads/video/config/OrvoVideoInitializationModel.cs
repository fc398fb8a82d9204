/*
 * Holds the video configuration as settable properties for JSON and shows it to the shared
 * mediation code through explicit IAdModel members. These read the same properties, so a change to
 * one is seen at once by the other.
 */
using System.Text.Json.Serialization;
using OrvoAdsMediation;

namespace OrvoVideoAds;

/// <summary>The configuration that the rewarded-video mediation runs from.</summary>
public sealed class OrvoVideoInitializationModel : IAdModel<OrvoVideoAdType>, IJsonOnDeserialized
{
    public OrvoVideoManagementConfigModel? management_config { get; set; }

    public OrvoVideoInitializationSDKModels? SDKs { get; set; }

    public List<OrvoVideoPlacementModel>? placementModels { get; set; }

    /// <summary>The share of installs that send the ad SDK's internal events.</summary>
    public int internalEventPercentage { get; set; }

    AdManagementSettings? IAdModel<OrvoVideoAdType>.Management => management_config;

    IReadOnlyList<IAdPlacement<OrvoVideoAdType>>? IAdModel<OrvoVideoAdType>.Placements => placementModels;

    /// <summary>
    /// Returns the first placement with that key, or null when there is no match or no list.
    /// </summary>
    public OrvoVideoPlacementModel? GetPlacementModel(string placementKey) =>
        placementModels?.Find(placement => placement.placementKey == placementKey);

    public int GetPlacementIdOrder(string placementKey, string? placementId) => this.OrderOf(placementKey, placementId);

    AdNetworkSettings? IAdModel<OrvoVideoAdType>.SettingsOf(OrvoVideoAdType network) => SDKs?.GetSDKConfig(network);

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Null placements must go first, because the next step reads a member of each one that is
        // left. With both steps done, lookups can read the entries without null checks.
        placementModels?.RemoveAll(placement => placement is null);
        placementModels?.ForEach(placement => placement.placementIdModels?.RemoveAll(source => source is null));
    }
}

/// <summary>The request and cap settings of videos.</summary>
public sealed class OrvoVideoManagementConfigModel : AdManagementSettings;
