/*
 * Remembers shown goals by season: the record whose SeasonIndex equals the active one, read
 * through GameManager, answers for a goal or takes its id.
 */
namespace Velmora.Data;

/// <summary>The new-goal dialogs shown so far, one record a season.</summary>
public sealed class NewGoalDisplayerData : GsonObject
{
    public List<NewGoalDialogShowedData> NewGoalDialogShowedDatas
    {
        get => GetOrCreate<List<NewGoalDialogShowedData>>();
        set => SetProperty(value);
    }

    private static int ActiveSeasonIndex => GameManager.Instance.UserData.CurrentUserVariedData.ActiveSeasonIndex;

    /// <summary>The active season's record, if it has one.</summary>
    public NewGoalDialogShowedData? GetNewGoalDialogShowedData() =>
        NewGoalDialogShowedDatas.Find(season => season.SeasonIndex == ActiveSeasonIndex);

    /// <summary>
    /// A season without a record counts as having shown nothing, and asking does not create one.
    /// </summary>
    public bool HasShowedNewGoalDialog(int goalId) => GetNewGoalDialogShowedData()?.HasShowedNewGoalDialog(goalId) ?? false;

    public void OnShowNewGoalDialog(int goalId)
    {
        var season = GetNewGoalDialogShowedData();
        if (season is null)
        {
            // The record joins the list before the goal is added, so later lookups in this season
            // find it.
            season = new NewGoalDialogShowedData { SeasonIndex = ActiveSeasonIndex };
            NewGoalDialogShowedDatas.Add(season);
        }

        season.ShowedGoalIdList.Add(goalId);
    }
}
