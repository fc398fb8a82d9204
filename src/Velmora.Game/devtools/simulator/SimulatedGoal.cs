namespace Velmora.Simulate;

/// <summary>Claims goals, and the boss reward without its fight.</summary>
public static class SimulatedGoal
{
    public static void Claim()
    {
        var goals = GoalService.Instance;
        if (goals.IsReachedBossGoal())
        {
            SimulationRecord.Log($"赛季{Player.Progress.ActiveSeasonIndex} 可结束");
            BossService.Instance.TryClaimReward(OnBossRewardConfirmed);
            return;
        }

        // A copy, since a library's last claim takes its slot off the list.
        foreach (var slot in goals.ActiveGoalSubItems.ToArray().Where(slot => slot.CanClaimGoal()))
        {
            goals.TryClaimGoal(slot, OnRewardConfirmed);
        }
    }

    public static void OnRewardConfirmed(RewardInfo rewardinfo, Action? claimrewardaction) =>
        Grants.ConfirmAtOnce(rewardinfo, claimrewardaction);

    private static void OnBossRewardConfirmed(RewardInfo reward, Action? claim)
    {
        OnRewardConfirmed(reward, claim);
        Simulator.Instance?.EndSeason();
    }
}
