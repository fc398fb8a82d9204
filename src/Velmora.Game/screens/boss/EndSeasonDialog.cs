/*
 * Fills the chapter-end dialog and handles its answer: SetUp picks between question and notice,
 * and OnConfirmClicked leads on to the boss fight.
 */
namespace Velmora.View.Dialogs;

/// <summary>Asks whether to end the chapter with its boss fight; in the last chapter it says that there is none.</summary>
public sealed partial class EndSeasonDialog : DialogBase
{
    /// <summary>
    /// Smaller than the template's 84, to suit the much longer notice of the last chapter.
    /// </summary>
    private const float NoticeFontSize = 60;

    [Authored] private Label _titleTMP = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private UIButtonPro _cancelBtn = null!;
    [Authored] private UIButtonPro _okBtn = null!;

    /// <summary>
    /// The chapter number appears only in the question; whether this is the last chapter comes from
    /// the player's progress, not from the argument.
    /// </summary>
    public void SetUp(int seasonIndex)
    {
        var isLast = Player.Progress.IsLastSeason;
        _confirmBtn.SetActive(!isLast);
        _cancelBtn.SetActive(!isLast);
        _okBtn.SetActive(isLast);
        _confirmBtn.onClick.SetListener(OnConfirmClicked);
        _cancelBtn.onClick.SetListener(Close);
        _okBtn.onClick.SetListener(Close);
        _titleTMP.Text = isLast ? "Future chapters are being produced, please wait for the next update." : $"End Chapter {seasonIndex}?";
        if (isLast)
        {
            _titleTMP.FontSize = NoticeFontSize;
        }
    }

    private void OnConfirmClicked()
    {
        // Checked at the moment of the click. If the goal is not reached, the dialog just closes
        // without starting a fight.
        if (GoalService.Instance.IsReachedBossGoal())
        {
            ClockGate.Pass(() => ScreenManager.Instance.StartBossFight());
        }

        Close();
    }
}
