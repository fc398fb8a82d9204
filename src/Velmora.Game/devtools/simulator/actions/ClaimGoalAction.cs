namespace Velmora.Simulate;

/// <summary>The last action of every tick: it claims whatever the others have finished.</summary>
public sealed class ClaimGoalAction : BaseSimulateAction
{
    public override void Refresh()
    {
        available = GoalService.Instance.IsReachedBossGoal();
        foreach (var slot in GoalService.Instance.ActiveGoalSubItems.Where(slot => slot.CanClaimGoal()))
        {
            Record($"任务{slot.GoalItemConfig.GoalID}-{slot.DisplayName}可完成");
            available = true;
        }
    }

    public override void Perform() => SimulatedGoal.Claim();
}
