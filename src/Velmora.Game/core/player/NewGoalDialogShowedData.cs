namespace Velmora.Data;

/// <summary>The goals of one season whose new-goal dialog was shown.</summary>
public sealed class NewGoalDialogShowedData : GsonObject
{
    public int SeasonIndex { get => GetProperty(1); set => SetProperty(value); }

    public List<int> ShowedGoalIdList { get => GetOrCreate<List<int>>(); set => SetProperty(value); }

    public bool HasShowedNewGoalDialog(int goalId) => ShowedGoalIdList.Contains(goalId);
}
