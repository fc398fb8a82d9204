namespace Velmora.Data.Guide.GuideTrigger;

// Triggers that look at the game's state, at whatever event.

/// <summary>The player has at least that much cash.</summary>
public sealed class GuideTriggerCollectionCashNum : GuideTriggerBase
{
    [Authored] private double _collectionCashNum;

    public override bool CanTrigger(object? context) => Player.Data.Cash >= _collectionCashNum;
}

/// <summary>That goal can be claimed.</summary>
public sealed class GuideTriggerGoalReady : GuideTriggerBase
{
    [Authored] private int _goalId;

    public override bool CanTrigger(object? context) => GoalService.Instance.GetGoalSubItem(_goalId)?.CanClaimGoal() == true;
}

/// <summary>Enough goals are claimed for the boss fight.</summary>
public sealed class GuideTriggerReachedBossGoal : GuideTriggerBase
{
    public override bool CanTrigger(object? context) => GoalService.Instance.IsReachedBossGoal();
}
