/*
 * Holds back new-goal dialogs and shows them one at a time. TryShowNewGoalDialog fills
 * NewGoalQueue, OnFrame measures how long the screen has been calm, and ShowCacheNewGoal takes the
 * next goal and opens its dialog. The two close events tell outside listeners which goal a closed
 * dialog was about.
 */
namespace Velmora.View;

// New goals wait in a queue until the screen has been calm for a moment.
public sealed partial class ScreenManager
{
    private const float NEW_GOAL_CHECK_TIME = 0.5f;

    private float _lastUpdateTime;

    public event Action<GoalSubItem>? onNewGoalDialogClosed;

    public event Action<GoalSubItem>? onGoalCompletedDialogClosed;

    public Queue<GoalSubItem> NewGoalQueue { get; } = [];

    /// <summary>The map is showing a build, an upgrade or new characters.</summary>
    public bool IsMapEffectPlaying => _overlay.Owner.IsActive || FullScreen || _welcomesUnderWay > 0;

    private bool IsCalm => !IsAnyDialogOpen() && !IsMapEffectPlaying;

    /// <summary>Queues the goal's dialog, if the goal may still be presented.</summary>
    public void TryShowNewGoalDialog(GoalSubItem? goal)
    {
        if (goal is { GoalItemConfig: { } config } && DialogUtils.CanShowNewGoalDialog(config.GoalID))
        {
            NewGoalQueue.Enqueue(goal);
        }
    }

    public void ShowCacheNewGoal()
    {
        // The open-dialog test comes first, so a goal is not taken from the queue while another
        // dialog is in its way.
        if (IsAnyDialogOpen() || !NewGoalQueue.TryDequeue(out var goal))
        {
            return;
        }

        ShowNewGoalDialog(goal);
        Player.Progress.UiDisplayer.NewGoalDisplayerData.OnShowNewGoalDialog(goal.GoalItemConfig.GoalID);
    }

    protected override void OnFrame()
    {
        // Calm must be unbroken: 0.4 seconds followed by one frame with a dialog starts again from
        // 0.
        _lastUpdateTime = IsCalm ? _lastUpdateTime + Time.Delta : 0;
        if (_lastUpdateTime > NEW_GOAL_CHECK_TIME)
        {
            _lastUpdateTime = 0;
            ShowCacheNewGoal();
        }
    }

    private void ShowNewGoalDialog(GoalSubItem goal) => ShowDialogSync<NewGoalDialog>(DialogID.DialogID_NewGoal, dialog =>
    {
        dialog.InitDialog(goal);
        // Runs after HandleDialogClosed, which was subscribed earlier, so the dialog is already
        // unlisted.
        dialog.onClosed += _ => onNewGoalDialogClosed?.Invoke(goal);
    });

    private void AnnounceCompletedGoal(DialogBase dialog)
    {
        if (dialog is IGoalDialog { GoalSubItem: { } goal } && dialog.DialogId == DialogID.DialogID_GoalCompleteDialog)
        {
            onGoalCompletedDialogClosed?.Invoke(goal);
        }
    }
}
