namespace Velmora.Data.Goal;

/// <summary>The slot that holds a library's current goal. It is reused for the goals that follow.</summary>
public sealed partial class GoalSubItem(GoalData goalData)
{
    private GoalItemConfig _goalItemConfig = null!;

    public event Action<GoalSubItem, GoalSubItemState>? OnGoalStateChanged;

    /// <summary>The goal was claimed; the slot still holds its row.</summary>
    public event Action<GoalSubItem>? OnTheGoalFinished;

    public event Action<GoalSubItem>? OnNextGoalActived;

    public GoalData GoalData { get; } = goalData;

    /// <summary>The current row. Setting it works out the target and the text.</summary>
    public required GoalItemConfig GoalItemConfig
    {
        get => _goalItemConfig;
        set
        {
            _goalItemConfig = value;
            ReadRow();
        }
    }

    /// <summary>The library that the slot belongs to, which is not the row's own when the row is borrowed.</summary>
    public GoalLib TheGoalLib { get; set; }

    /// <summary>The row was borrowed from another library.</summary>
    public bool IsCrossedGoal { get; set; }

    /// <summary>The library has no more goals.</summary>
    public bool IsSubGoalFinished { get; private set; }

    public bool CanClaimGoal() => !GoalData.HasClaimed && CurrentProgress >= MaxProgress;

    public void UpdateState() =>
        OnGoalStateChanged?.Invoke(this, CanClaimGoal() ? GoalSubItemState.ReadyToClaim : GoalSubItemState.InProgress);

    public void Claim() => GoalData.HasClaimed = true;

    public void Finish(bool hasMore)
    {
        if (!hasMore)
        {
            GoalData.GoalID = GoalData.Finished;
            IsSubGoalFinished = true;
        }

        OnTheGoalFinished?.Invoke(this);
    }

    public void Reset()
    {
        GoalData.ProgressForSpecialtyGoal = 0;
        GoalData.HasClaimed = false;
        GoalData.RequiredOfMoneyCollection = 0;
    }

    public void ActiveNextGoal(GoalItemConfig row, bool isCrossed)
    {
        Reset();
        GoalItemConfig = row;
        IsCrossedGoal = isCrossed;
        GoalData.GoalID = row.GoalID;
        OnNextGoalActived?.Invoke(this);
        UpdateState();
    }
}
