/*
 * Turns finished goals into level starts and finishes for the analytics SDK. Initialize subscribes
 * to the active goals, LogOnGoalFinished closes one level and opens the next, and
 * ResetOnContentChanged closes the party and unsubscribes. The reset has to see the same goals and
 * season index that were active before, since both are read live.
 */
using static Velmora.Service.Tracker.EventNameConstant;

namespace Velmora.Service.Tracker;

// To the analytics SDK each goal of a chapter is a level, and the party is the last.
public sealed partial class TrackService : IManager
{
    private static int SeasonIndex => GameManager.Instance.UserData.CurrentUserVariedData.ActiveSeasonIndex;

    private static string PartyLevelName => $"chapter{SeasonIndex}-party";

    public void Initialize()
    {
        foreach (var goal in GoalService.Instance.ActiveGoalSubItems)
        {
            goal.OnTheGoalFinished += LogOnGoalFinished;
        }
    }

    /// <summary>Must run before the season index changes.</summary>
    public void ResetOnContentChanged()
    {
        CompleteLevel(PartyLevelName);
        foreach (var goal in GoalService.Instance.ActiveGoalSubItems)
        {
            goal.OnTheGoalFinished -= LogOnGoalFinished;
        }
    }

    private void LogOnGoalFinished(GoalSubItem goal)
    {
        LogEvent(COMPLETE_TASKS);
        // With 10 goals required in chapter 3, the 4th finishes chapter3-4 and starts chapter3-5,
        // and the 10th starts chapter3-party.
        var (reached, required) = (GoalService.Instance.ReachedGoalCount, GoalService.Instance.RequireReachGoalCount);
        if (reached <= required)
        {
            CompleteLevel(LevelName(SeasonIndex, reached));
            StartLevel(reached < required ? LevelName(SeasonIndex, reached + 1) : PartyLevelName);
        }
    }

    private void CompleteLevel(string levelName)
    {
        LogEvent(COMPLETE_CHAPTERS, levelName);
        FinishLevel(levelName);
    }
}
