using Velmora.Simulate;

namespace GMCommand;

/// <summary>Jumps between seasons and finishes a season's goals within one frame, by the game's own rules and showing nothing.</summary>
public sealed partial class GMHelper : Singleton<GMHelper>
{
    private const float OneTap = 1;

    public void GoToSeason(int gotoSeasonIndex)
    {
        var (target, active) = (Math.Min(gotoSeasonIndex, DataManager.LastSeasonIndex), Player.Progress.ActiveSeasonIndex);
        if (target == active || target < 1)
        {
            return;
        }

        // A running simulation would go on playing the businesses of the season that is left.
        Simulator.Instance?.StopSimulation();
        WithTasksPaused(() =>
        {
            if (target < active)
            {
                Player.Progress.IsCompletedCurrentSeason = true;
                GameManager.Instance.SimulationEnterSeason(target);
            }

            for (var season = active; season < target; season++)
            {
                CrossSeason();
            }
        });

        GuideService.Instance.CloseGuide();
        ScreenManager.Instance.CloseAllDialogs();
        ScreenManager.Instance.ShowDialogSync<NextSeasonDialog>(DialogID.DialogID_NextSeasonDialog, dialog => dialog.Setup());
    }

    public void FinishCurrentSeason() => WithTasksPaused(() => SimulatorSeasonGoal());

    /// <summary>Claims goals until the boss goal is reached or none can be finished.</summary>
    public bool SimulatorSeasonGoal()
    {
        var goals = GoalService.Instance;
        while (!goals.IsReachedBossGoal() && FinishAnyGoal() is { } finished)
        {
            goals.TryClaimGoal(finished, Grants.ConfirmAtOnce);
        }

        return true;
    }

    private static void WithTasksPaused(Action work)
    {
        TaskManager.Pause();
        try
        {
            work();
        }
        finally
        {
            TaskManager.Resume();

            // The flights that would have released these rewards were dropped with the other tasks.
            CurrencyOffsetService.Instance.ClearAllCurrencyOffset();
        }
    }

    private void CrossSeason()
    {
        SimulatorSeasonGoal();
        BossService.Instance.TryCompleteCurrentStage(OneTap, out _);
        BossService.Instance.TryClaimReward(Grants.ConfirmAtOnce);
        GameManager.Instance.EnterNextSeason();
    }

    private GoalSubItem? FinishAnyGoal() =>
        EnumerableExtension.Shuffle(GoalService.Instance.ActiveGoalSubItems)
            .FirstOrDefault(goal => goal.CanClaimGoal() || TryFinishGoalItem(goal));

    /// <summary>A goal as an entry of a weighted draw in which all are equally likely.</summary>
    public sealed record GoalWrapper(GoalSubItem GoalSubItem) : IWeightObject
    {
        public int GetWeight() => 1;
    }
}
