namespace Velmora.Data.Reward;

/// <summary>One item of a reward.</summary>
/// <param name="RewardId">A <see cref="UserData.Currency"/> value, or a business or character id.</param>
/// <param name="RewardAmount">A whole number for everything but cash.</param>
public sealed record RewardItem(PropType PropType, int RewardId, double RewardAmount)
{
    public bool IsCashReward => PropType == PropType.Currency && RewardId == (int)UserData.Currency.Cash;

    public bool IsColaReward => PropType == PropType.Currency && RewardId == (int)UserData.Currency.Cola;
}
