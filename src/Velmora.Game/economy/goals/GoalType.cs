namespace Velmora.Data;

/// <summary>The kinds of goal, each with the fields of its parameter.</summary>
public enum GoalType
{
    None,

    /// <summary>business</summary>
    BusinessBuild,

    /// <summary>business # collections</summary>
    BusinessCollection,

    /// <summary>business</summary>
    BusinessAutoCollection,

    /// <summary>business # customers</summary>
    TheBusinessCustomerRequirement,

    /// <summary>number of businesses # customers each</summary>
    BusinessesCustomerRequirement,

    /// <summary>customers</summary>
    TotalCustomerRequirement,

    /// <summary>milestones</summary>
    MilestoneTotalRequirement,

    /// <summary>"0" # seconds of revenue, or "1" # cash</summary>
    MoneyCollection,

    /// <summary>business # card level</summary>
    TheBusinessUpgradeRequirement,

    /// <summary>upgrades</summary>
    BusinessUpgradeTimes,

    /// <summary>character # level</summary>
    TheCharacterUpgradeRequirement,

    /// <summary>upgrades</summary>
    CharacterUpgradeTimes,

    /// <summary>cards</summary>
    CardCollection,

    /// <summary>cola</summary>
    ColaSpend,

    /// <summary>cola</summary>
    ColaCollection,

    /// <summary>trades; nothing feeds this kind, so content must not use it</summary>
    TradeTimes,

    /// <summary>store box</summary>
    PropPurchase,

    /// <summary>number of businesses # card level</summary>
    BusinessesUpgradeRequirement,
}
