namespace Velmora.Data;

/// <summary>A card's rarity, which selects its upgrade costs and the coin price of missing cards.</summary>
public enum ItemRarity
{
    None,
    Common,
    Rare,
    Epic,
    Legendary,
}
