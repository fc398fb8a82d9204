namespace Velmora.Data;

/// <summary>The configured side of a card.</summary>
public interface IUpgradeableConfig
{
    /// <summary>One perk a level: entry L-1 is gained at level L.</summary>
    IReadOnlyList<UpgradePerk> GetUpgradeBonuses();

    ItemRarity GetItemRarity();

    int GetPropId();
}
