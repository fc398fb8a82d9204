namespace Velmora.View;

// The welcome back after an absence.
public sealed partial class ScreenManager
{
    private WelcomeBackDialog? _welcomeBackDialog;
    private AwayReward? _checkedAwayReward;

    /// <summary>An away reward is about to be announced.</summary>
    public bool IsWelcomeBackDue =>
        BusinessService.Instance.AwayReward is { } reward && !ReferenceEquals(reward, _checkedAwayReward) && IsWorthAnnouncing(reward);

    /// <summary>Announces an away reward that is worth it, once.</summary>
    public void CheckWelcomeBack(AwayReward? awayReward)
    {
        // The business service keeps its last reward, and every rebuild asks about it again.
        if (awayReward is null || ReferenceEquals(awayReward, _checkedAwayReward))
        {
            return;
        }

        _checkedAwayReward = awayReward;
        if (_welcomeBackDialog.IsAlive() || !IsWorthAnnouncing(awayReward))
        {
            return;
        }

        ShowDialogAsync<WelcomeBackDialog>(DialogID.DialogID_WelcomeBackDialog, dialog =>
        {
            _welcomeBackDialog = dialog;
            dialog.Show(awayReward);
            dialog.onClosed += HandleWelcomeBackDialogClosed;
        });
    }

    private static bool IsWorthAnnouncing(AwayReward reward) =>
        reward.AwayCashAmount > 0 && reward.AwayTimeSpan.TotalSeconds > DataManager.MinWelcomeBackSecond;

    private void HandleWelcomeBackDialogClosed(DialogBase dialog) => _welcomeBackDialog = null;
}
