namespace Velmora.View;

/// <summary>The pieces of one business's artwork, in the order they are placed.</summary>
public sealed class ProductItemLevelUpAssetData : DataAsset
{
    [Authored] public LevelUpAssetData?[] LevelAssetDatas { get; init; } = [];

    public int AssetNum => LevelAssetDatas.Length;

    public LevelUpAssetData? this[int index] => LevelAssetDatas.ElementAtOrDefault(index);
}
