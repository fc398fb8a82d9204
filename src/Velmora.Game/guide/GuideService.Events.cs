/*
 * Feeds the game's events to the guides: each handler wraps what happened in a context record, and
 * CheckGuide shows it to the triggers of the guides still to be played. Initialize subscribes
 * through RegisterUpdateCallback, and ResetOnContentChanged removes the same handlers, so an event
 * added to one must be added to the other. A reset belongs between two calls of Initialize, or
 * handlers would be subscribed twice.
 */
namespace Velmora.Service;

// The game's events, turned into the records that triggers read.
public sealed partial class GuideService
{
    /// <summary>
    /// The map now listened to, remembered so that the handler is removed from that same object
    /// after ScreenManager has moved on to another.
    /// </summary>
    private MapScreen? _boundMap;

    /// <summary>Stops listening and showing, until the next <see cref="Initialize"/>.</summary>
    public void ResetOnContentChanged()
    {
        // Guides that were triggered but not yet shown are forgotten, and wait for their trigger
        // again.
        _cacheGuideNodeGraphs.Clear();
        var screens = ScreenManager.Existing;
        screens?.onDialogClosed -= OnDialogClosed;
        screens?.onNewGoalDialogClosed -= OnNewGoalDialogClosed;
        screens?.onGoalCompletedDialogClosed -= OnGoalCompletedDialogClosed;
        GoalService.Instance.OnReachedBossGoal -= OnReachedBossGoal;
        BindMap(null);
        screens?.OnBossFightStartCallback -= OnBossFightStart;
        EventService.Instance.OnNewEventUnlocked -= OnNewEventUnlocked;
        screens?.OnScreenBuildCompleted -= OnScreenBuildCompleted;
        screens?.OnBusinessBuildEffectPlayFinished -= OnBusinessBuildEffectPlayFinished;
    }

    // The rules can be played without any views, and then there are no screens.
    private void RegisterUpdateCallback()
    {
        // Without screens, each null-conditional subscription below does nothing, while the goal
        // and event services are still listened to.
        var screens = ScreenManager.Existing;
        screens?.onDialogClosed += OnDialogClosed;
        screens?.onNewGoalDialogClosed += OnNewGoalDialogClosed;
        screens?.onGoalCompletedDialogClosed += OnGoalCompletedDialogClosed;
        GoalService.Instance.OnReachedBossGoal += OnReachedBossGoal;
        BindMap(screens?.MapScreen);
        screens?.OnBossFightStartCallback += OnBossFightStart;
        EventService.Instance.OnNewEventUnlocked += OnNewEventUnlocked;
        screens?.OnScreenBuildCompleted += OnScreenBuildCompleted;
        screens?.OnBusinessBuildEffectPlayFinished += OnBusinessBuildEffectPlayFinished;
    }

    /// <summary>
    /// Removing before adding keeps one subscription even when the same map is bound twice, as when
    /// a build completes for the map bound at initialisation. Null only unbinds.
    /// </summary>
    private void BindMap(MapScreen? map)
    {
        _boundMap?.OnBusinessProductionCompletedCallback -= OnBusinessProductionCompletedCallback;
        _boundMap = map;
        _boundMap?.OnBusinessProductionCompletedCallback += OnBusinessProductionCompletedCallback;
    }

    private void OnDialogClosed(DialogID dialogId) => Check(new GuideTriggerDialogClosedContextData((int)dialogId));

    private void OnNewGoalDialogClosed(GoalSubItem? goal)
    {
        // A goal that is missing or has no config row has no GoalID to match, so no guide is
        // checked.
        if (goal?.GoalItemConfig is { } row)
        {
            Check(new GuideTriggerNewGoalDialogClosedContextData(row.GoalID));
        }
    }

    private void OnGoalCompletedDialogClosed(GoalSubItem? goal)
    {
        if (goal?.GoalItemConfig is { } row)
        {
            Check(new GuideTriggerGoalCompletedDialogClosedContextData(row.GoalID));
        }
    }

    /// <summary>
    /// There is nothing to tell about this event, so triggers receive a null context.
    /// </summary>
    private void OnReachedBossGoal() => CheckGuide(null);

    private void OnBusinessProductionCompletedCallback(Business business) =>
        Check(new GuideTriggerBusinessProductionCompletedContextData(business.BusinessID));

    /// <summary>
    /// The record carries the active season's index; nothing is read from the dialog.
    /// </summary>
    private void OnBossFightStart(BossFightDialog fight) => Check(new GuideTriggerBossFightContextData(SeasonIndex));

    private void OnNewEventUnlocked(EventType feature) => Check(new GuideTriggerEventUnlockedContextData(feature));

    private void OnScreenBuildCompleted()
    {
        // A season change makes its new map only after this service has been initialised.
        BindMap(ScreenManager.Instance.MapScreen);
        Check(new GuideTriggerScreenBuildCompletedContextData(SeasonIndex));
    }

    private void OnBusinessBuildEffectPlayFinished(int businessId) =>
        Check(new GuideTriggerBusinessBuildEffectPlayFinishedContextData(businessId));

    // Once every guide has been played, an event costs no boxing.
    private void Check<T>(T context) where T : struct
    {
        if (CurHasGuideNodeGraphCheck)
        {
            CheckGuide(context);
        }
    }
}
