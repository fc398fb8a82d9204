namespace Velmora.View;

// From the collect button, through the goal-complete dialog, to the reward.
public sealed partial class GoalDisplayItem
{
    // The goal that the open dialog is about. A box claims only later, so the slot alone cannot tell a second confirmation.
    private GoalItemConfig? _offeredGoal;

    private void OnCollectButtonClicked()
    {
        var slot = _goalSubItem!;
        _offeredGoal = slot.GoalItemConfig;
        ScreenManager.Instance.ShowDialogSync<GoalCompleteDialog>(
            DialogID.DialogID_GoalCompleteDialog, dialog => dialog.InitDialog(slot, OnGoalCompleteYupCallback));
    }

    private void OnGoalCompleteYupCallback()
    {
        var slot = _goalSubItem!;
        if (!IsDestroyed && _offeredGoal == slot.GoalItemConfig && slot.CanClaimGoal())
        {
            _offeredGoal = null;
            GoalService.Instance.TryClaimGoal(slot, OnRewardConfirmed);
        }
    }

    private void OnRewardConfirmed(RewardInfo reward, Action claim)
    {
        if (reward is { OrvoBoxType: not OrvoBoxType.None, RewardItems.Count: > 0 })
        {
            ScreenManager.Instance.ShowDialogSync<OrvoBoxDialog>(
                DialogID.DialogID_OrvoBoxDialog, dialog => dialog.Setup(reward, claim));
            return;
        }

        claim();
        var newCharacterIds = reward.NewCharacters();
        if (newCharacterIds.Count > 0)
        {
            TaskManager.CreateTask(ScreenManager.Instance.PlayNewCharacterUnlockEffect(newCharacterIds)).Start();
        }
        else
        {
            HudManager.Instance.PlayRewardAnim(reward, Owner);
        }
    }
}
