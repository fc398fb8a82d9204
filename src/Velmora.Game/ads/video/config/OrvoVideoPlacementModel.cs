using OrvoAdsMediation;

namespace OrvoVideoAds;

/// <summary>A placement key with its video sources, best first.</summary>
public sealed class OrvoVideoPlacementModel(string? placementKey, List<OrvoVideoPlacementIdModel>? placementIdModels)
    : IAdPlacement<OrvoVideoAdType>
{
    public string? placementKey { get; } = placementKey;

    public List<OrvoVideoPlacementIdModel> placementIdModels { get; } = placementIdModels ?? [];

    string? IAdPlacement<OrvoVideoAdType>.Key => placementKey;

    IReadOnlyList<IAdSource<OrvoVideoAdType>> IAdPlacement<OrvoVideoAdType>.Sources => placementIdModels;
}

/// <summary>A video source; its cap is the plays it may give per cap interval.</summary>
public sealed record OrvoVideoPlacementIdModel(OrvoVideoAdType platform, string? placementId, int cap)
    : IAdSource<OrvoVideoAdType>
{
    OrvoVideoAdType IAdSource<OrvoVideoAdType>.Platform => platform;

    string IAdSource<OrvoVideoAdType>.PlacementId => placementId ?? "";

    int IAdSource<OrvoVideoAdType>.Cap => cap;
}
