namespace Velmora.Data.Reward;

/// <summary>A drawn reward and the box that it is shown in.</summary>
public sealed class RewardInfo(List<RewardItem> rewardItems, OrvoBoxType orvoBoxType)
{
    public List<RewardItem> RewardItems { get; } = rewardItems;

    public OrvoBoxType OrvoBoxType { get; } = orvoBoxType;

    /// <summary>The characters that the reward unlocks, in its order. Character cards do not count.</summary>
    public Queue<Character> NewCharacters() => new(RewardItems.Where(item => item.PropType == PropType.Character)
        .Select(item => CharacterService.Instance.FindCharacterById(item.RewardId)).OfType<Character>());
}

/// <summary>How a service hands a reward to a view, which shows it and runs the claim once.</summary>
public delegate void RewardConfirmedAction(RewardInfo rewardInfo, Action claimRewardAction);
