namespace Velmora.Data;

/// <summary>The upgrade cost tables, whose entry L-1 leads from level L to the next, and the characters of the stage.</summary>
public sealed class CoreSetting : DataAsset
{
    [Authored] public IReadOnlyList<UpgradeCost> CommonBusinessUpgradeCosts { get; } = [];

    [Authored] public IReadOnlyList<UpgradeCost> CommonCharacterUpgradeCosts { get; } = [];

    [Authored] public IReadOnlyList<UpgradeCost> RareCharacterUpgradeCosts { get; } = [];

    [Authored] public IReadOnlyList<UpgradeCost> EpicCharacterUpgradeCosts { get; } = [];

    [Authored] public IReadOnlyList<UpgradeCost> LegendaryCharacterUpgradeCosts { get; } = [];

    /// <summary>The characters with a place of honour on the stage.</summary>
    [Authored] public IReadOnlyList<int> SpecialCharacterIdList { get; } = [];

    [Authored] public IReadOnlyList<int> FightCharacterIdList { get; } = [];

    public UpgradeCost? GetUpgradeCostsByRarity(ItemRarity rarity, int upgradeLevel, UpgradeableType upgradeableType)
    {
        var table = (upgradeableType, rarity) switch
        {
            (UpgradeableType.Business, ItemRarity.Common) => CommonBusinessUpgradeCosts,
            (UpgradeableType.Character, ItemRarity.Common) => CommonCharacterUpgradeCosts,
            (UpgradeableType.Character, ItemRarity.Rare) => RareCharacterUpgradeCosts,
            (UpgradeableType.Character, ItemRarity.Epic) => EpicCharacterUpgradeCosts,
            (UpgradeableType.Character, ItemRarity.Legendary) => LegendaryCharacterUpgradeCosts,
            _ => [],
        };
        return table.ElementAtOrDefault(upgradeLevel);
    }
}
