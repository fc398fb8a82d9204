namespace Velmora.Data.Goal;

/// <summary>One stage of the boss fight.</summary>
/// <param name="TotalDamage">The tap score that clears it.</param>
/// <param name="RewardNum">How many items the boss box keeps when this is the last stage cleared.</param>
public sealed record BossFightStageInfo(int TotalDamage, int RewardNum);
