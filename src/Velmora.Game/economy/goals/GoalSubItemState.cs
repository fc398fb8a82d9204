namespace Velmora.Data.Goal;

/// <summary>Whether a slot's goal can be claimed.</summary>
public enum GoalSubItemState
{
    InProgress,
    ReadyToClaim,
}
