namespace Velmora.View;

/// <summary>One piece that a business's artwork gains at a card level.</summary>
public sealed class LevelUpAssetData
{
    [Authored] public int AssetContainerId { get; init; }
    [Authored] public int AssetLevel { get; init; }

    /// <summary>The sibling index inside the container; -1 for the order of arrival.</summary>
    [Authored] public int Depth { get; init; } = -1;

    /// <summary>False keeps the piece readable on a mirrored artwork.</summary>
    [Authored] public bool Mirror { get; init; } = true;

    [Authored] public ResourcesReferencePrefab LevelUpAssetPrefab { get; init; } = new();
    [Authored] public ProductItemIconAssetLevelUpAddType AssetAddType { get; init; }

    /// <summary>Tells a piece that is placed already.</summary>
    [Authored] public int AssetDataId { get; init; }

    public string? AssetName => LevelUpAssetPrefab.asset?.Name;
}
