namespace Velmora.Data;

/// <summary>The kinds of reward box. Most are only a look; three are sold in the store.</summary>
public enum OrvoBoxType
{
    None,
    GoalBronze,
    GoalSilver,
    GoalGold,
    StoreLegendary,
    StoreGold,
    StoreFree,
    Boss,
    SpecialDeal,
}

/// <summary>Questions about a box kind.</summary>
public static class OrvoBoxTypeMethod
{
    public static bool IsStoreBox(this OrvoBoxType type) =>
        type is OrvoBoxType.StoreGold or OrvoBoxType.StoreFree or OrvoBoxType.StoreLegendary;
}
