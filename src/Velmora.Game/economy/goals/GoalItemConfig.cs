namespace Velmora.Data.Goal;

/// <summary>One goal row.</summary>
public sealed class GoalItemConfig
{
    /// <summary>Unique over the season's three libraries.</summary>
    [Authored] public int GoalID { get; }

    [Authored] public GoalLib GoalLib { get; }

    [Authored] public GoalType GoalType { get; }

    /// <summary>Fields separated by "#"; <see cref="Data.GoalType"/> lists those of each kind.</summary>
    [Authored] public string Parameter { get; } = "";

    /// <summary>Award ids separated by ";".</summary>
    [Authored] public string GoalReward { get; } = "";

    [Authored] public OrvoBoxType BoxType { get; }

    /// <summary>The business that the goal is about, if its kind names one.</summary>
    public int? BusinessId => GoalType is GoalType.BusinessBuild or GoalType.BusinessCollection or GoalType.BusinessAutoCollection
        or GoalType.TheBusinessCustomerRequirement or GoalType.TheBusinessUpgradeRequirement ? Field(0) : null;

    public int? CharacterId => GoalType == GoalType.TheCharacterUpgradeRequirement ? Field(0) : null;

    /// <summary>The store box that a purchase goal asks for.</summary>
    public BoxConfig? Box => GoalType == GoalType.PropPurchase ? DataManager.Instance.FindStoreBoxItemConfigById(Field(0)) : null;

    /// <summary>One field of the parameter as a whole number.</summary>
    public int Field(int index) => DataText.Int(DataText.Fields(Parameter).ElementAtOrDefault(index) ?? "");
}
