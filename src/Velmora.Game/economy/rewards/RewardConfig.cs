namespace Velmora.Data.Reward;

/// <summary>A season's award table. The rows that share an award id are its weighted candidates.</summary>
public sealed class RewardConfig
{
    [Authored] public IReadOnlyList<RewardItemConfig> RewardItemConfigs { get; } = [];
}

/// <summary>One candidate of an award.</summary>
public sealed class RewardItemConfig : IWeightObject
{
    [Authored] private readonly int _weight = 1;

    [Authored] public int AwardID { get; }

    /// <summary>An <see cref="AwardText"/>.</summary>
    [Authored] public string AwardInfo { get; } = "";

    public bool IsCashReward => AwardInfo.Split(':') is ["1", "1", ..];

    public int GetWeight() => _weight;
}
