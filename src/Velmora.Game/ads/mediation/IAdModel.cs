namespace OrvoAdsMediation;

/// <summary>What the mediation reads of a format's configuration. <typeparamref name="TNetwork"/> lists its networks.</summary>
public interface IAdModel<TNetwork> where TNetwork : struct, Enum
{
    AdManagementSettings? Management { get; }

    IReadOnlyList<IAdPlacement<TNetwork>>? Placements { get; }

    AdNetworkSettings? SettingsOf(TNetwork network);
}

/// <summary>A placement key with its sources, best first.</summary>
public interface IAdPlacement<TNetwork> where TNetwork : struct, Enum
{
    string? Key { get; }

    IReadOnlyList<IAdSource<TNetwork>> Sources { get; }
}

/// <summary>One placement id of one network, and how often it may be shown per cap interval.</summary>
public interface IAdSource<TNetwork> where TNetwork : struct, Enum
{
    TNetwork Platform { get; }

    string PlacementId { get; }

    int Cap { get; }
}
