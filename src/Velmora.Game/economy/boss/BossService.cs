namespace Velmora.Service;

/// <summary>The rules of the boss fight: tap power, stages, and the reward that completes a season.</summary>
public sealed class BossService : Singleton<BossService>
{
    /// <summary>A fight cannot be lost: the reward is at least that of the first stage.</summary>
    private const int FLOOR_STAGE_INDEX = 1;

    private int _currentStageIndex;

    /// <summary>The score of one tap.</summary>
    public double TapPower { get; private set; } = 1;

    public IReadOnlyList<BossFightStageInfo> BossFightStageInfos => DataManager.Instance.BossFightStageInfos;

    /// <summary>The stage being fought; null once the last one is cleared.</summary>
    public BossFightStageInfo? CurrentBossFightStageInfo => BossFightStageInfos.ElementAtOrDefault(_currentStageIndex);

    public int MaxTouchFingerNum => DataManager.Instance.BossFightMaxTouchFingerNum;

    public float TouchTimeFrequency => DataManager.Instance.BossFightTouchTimeFrequency;

    public float BossFightTime => DataManager.Instance.BossFightTime;

    public void ProfitBonus(UpgradePerk perk) => TapPower *= perk.UpgradeBonusAmount;

    /// <summary>Forgets the perks, which the characters hand in again when the next season is set up.</summary>
    public void Reset()
    {
        TapPower = 1;
        _currentStageIndex = 0;
    }

    /// <summary>Moves on to the next stage when the taps made in this one reach its damage.</summary>
    public bool TryCompleteCurrentStage(float stageScore, out BossFightStageInfo? nextStageInfo)
    {
        var cleared = stageScore * TapPower >= CurrentBossFightStageInfo?.TotalDamage;
        if (cleared)
        {
            _currentStageIndex++;
        }

        nextStageInfo = CurrentBossFightStageInfo;
        return cleared;
    }

    /// <summary>Draws the boss box and cuts it to the size that the last stage cleared earns.</summary>
    public RewardInfo GetBossReward()
    {
        _currentStageIndex = Math.Max(FLOOR_STAGE_INDEX, _currentStageIndex);
        var box = DataManager.Instance.FindStoreBoxItemConfigByType(OrvoBoxType.Boss);
        var drawn = RewardUtils.Draw(box?.NormalAward, OrvoBoxType.Boss);
        return new RewardInfo([.. drawn.RewardItems.Take(BossFightStageInfos[_currentStageIndex - 1].RewardNum)], OrvoBoxType.Boss);
    }

    public bool TryClaimReward(RewardConfirmedAction? rewardConfirmedAction)
    {
        var reward = GetBossReward();
        rewardConfirmedAction?.Invoke(reward, () =>
        {
            _currentStageIndex = 0;
            RewardUtils.ClaimReward(reward);
            Player.Progress.IsCompletedCurrentSeason = true;
            Player.Progress.IsBossRewardClaimed = true;
        });
        return true;
    }
}
