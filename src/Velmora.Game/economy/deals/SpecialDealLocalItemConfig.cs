namespace Velmora.Data.Bonus;

/// <summary>When one deal triggers and what it gives.</summary>
public sealed class SpecialDealLocalItemConfig
{
    [Authored] public int SpecialDealID { get; }

    [Authored] public int LimitedSeason { get; }

    [Authored] public SpecialDealTriggerType TriggerType { get; }

    /// <summary>Fields separated by "#"; <see cref="SpecialDealTriggerType"/> lists those of each kind.</summary>
    [Authored] public string TriggerCondition { get; } = "";

    /// <summary><see cref="AwardText"/>s separated by ";".</summary>
    [Authored] public string LimitedReward { get; } = "";

    public int[] TriggerNumbers => Array.ConvertAll(DataText.Fields(TriggerCondition), DataText.Int);

    /// <summary>One item for each piece of the reward that can yield something now.</summary>
    public RewardInfo DrawReward() =>
        new([.. DataText.Pieces(LimitedReward).Select(RewardUtils.GenerateRewardItem).OfType<RewardItem>()], OrvoBoxType.SpecialDeal);
}
