namespace Velmora.Data;

// Ids and names of props, and the coin prices of what an upgrade lacks.
public sealed partial class DataManager
{
    private const float ColaPerCoin = 3;

    /// <summary>An id in one number space for props of all kinds; 0 for a kind that has none.</summary>
    public int GetPropUniqueId(PropType propType, int propId) => propType switch
    {
        PropType.Currency => propId,
        PropType.BusinessCard => propId + 20,
        PropType.Character => propId + 300,
        PropType.CharacterCard => propId + 1200,
        _ => 0,
    };

    public string? GetPropNameByUniqueId(int uniqueId)
    {
        var name = (UserData.Currency)uniqueId switch
        {
            UserData.Currency.Cash => "Cash",
            UserData.Currency.Coins => "Gold Coins",
            UserData.Currency.Cola => "Cola",
            _ => null,
        };
        if (name is null)
        {
            Log.Error("Only support get currency type prop name from here now!!!");
        }

        return name;
    }

    /// <summary>The coins that stand in for missing cards; too many to pay for a rarity without a price.</summary>
    public float MissingCardEqualsCoinAmount(ItemRarity rarity, int missingCardCount, UpgradeableType upgradeableType) =>
        missingCardCount * (upgradeableType, rarity) switch
        {
            (UpgradeableType.Business, _) => 5.875f,
            (UpgradeableType.Character, ItemRarity.Common) => 6.125f,
            (UpgradeableType.Character, ItemRarity.Rare) => 19.25f,
            (UpgradeableType.Character, ItemRarity.Epic) => 115f,
            _ => float.MaxValue,
        };

    public float MissingColaEqualsCoinAmount(int missingColaCount) => missingColaCount / ColaPerCoin;
}
