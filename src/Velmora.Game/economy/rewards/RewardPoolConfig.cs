namespace Velmora.Data.Reward;

/// <summary>The pools from which awards draw a business or a character.</summary>
public sealed class RewardPoolConfig : DataAsset
{
    [Authored] public IReadOnlyList<RewardPoolItemConfig> RewardPoolItemConfigs { get; } = [];
}

/// <summary>One pool.</summary>
/// <param name="RewardIds">Ids separated by ";".</param>
/// <param name="PropType">What the ids are. Only a reminder: the award that names the pool decides.</param>
public sealed record RewardPoolItemConfig(int PoolId, string RewardIds, PropType PropType);
