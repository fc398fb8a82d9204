namespace Velmora.Data.Goal;

/// <summary>A season's three goal libraries, each in the order in which its goals are offered.</summary>
public sealed class GoalConfig
{
    [Authored] public IReadOnlyList<GoalItemConfig> EasyGoalItemsConfig { get; } = [];

    [Authored] public IReadOnlyList<GoalItemConfig> MediumGoalItemsConfig { get; } = [];

    [Authored] public IReadOnlyList<GoalItemConfig> HardGoalItemsConfig { get; } = [];

    public IEnumerable<GoalItemConfig> AllRows => [.. EasyGoalItemsConfig, .. MediumGoalItemsConfig, .. HardGoalItemsConfig];
}
