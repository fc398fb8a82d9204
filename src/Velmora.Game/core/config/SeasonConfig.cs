namespace Velmora.Data;

/// <summary>One chapter: its map, its goals and its award table.</summary>
public sealed class SeasonConfig : DataAsset
{
    [Authored] public int ID { get; }

    [Authored] public string DisplayName { get; } = "";

    [Authored] public string Description { get; } = "";

    /// <summary>The claimed goals that open the boss fight.</summary>
    [Authored] public int RequireReachGoalCount { get; }

    [Authored] public double StartingCash { get; }

    [Authored] public RewardConfig RewardConfig { get; } = new();

    [Authored] public IReadOnlyList<ActiveBusinessConfig> ActiveBusinessConfigs { get; } = [];

    [Authored] public GoalConfig GoalConfig { get; } = new();
}
