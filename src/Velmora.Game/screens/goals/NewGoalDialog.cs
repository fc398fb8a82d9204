/*
 * Shows a goal's picture, name and progress, with a button that closes the dialog. InitDialog
 * reads the goal once, so progress made later does not appear.
 */
namespace Velmora.View.Dialogs;

/// <summary>Introduces a goal that has just become active.</summary>
public sealed partial class NewGoalDialog : DialogBase, IGoalDialog
{
    [Authored] private UIButtonPro _goButton = null!;
    [Authored] private Image _goalIconImage = null!;
    [Authored] private Label _goalIntroduceTMP = null!;
    [Authored] private Label _goalProgressTMP = null!;

    public GoalSubItem? GoalSubItem { get; private set; }

    public void InitDialog(GoalSubItem goal)
    {
        GoalSubItem = goal;
        GoalDisplayItem.ApplyGoalSprite(goal, _goalIconImage);
        _goalIntroduceTMP.Text = goal.DisplayName;
        _goalProgressTMP.Text = ProgressText(goal);
        _goButton.onClick.SetListener(Close);
    }

    /// <summary>
    /// The first colour marks the current amount, the second the slash and the target. Once the
    /// target is reached, both are the same. A goal that is not about money, at 3 of 1500, reads
    /// 3/1,500 where the culture groups digits with commas.
    /// </summary>
    private static string ProgressText(GoalSubItem goal)
    {
        string Amount(double value) =>
            goal.GoalItemConfig.GoalType == GoalType.MoneyCollection ? FormatUtils.MoneyToString(value) : $"{value:N0}";

        var colors = UIConfigService.Instance.ColorSetting;
        var reached = colors.NewGoalRightProgressColor;
        var current = goal.CurrentProgress < goal.MaxProgress ? colors.NewGoalLeftProgressColor : reached;
        return $"<color=#{current}>{Amount(goal.CurrentProgress)}</color><color=#{reached}>/{Amount(goal.MaxProgress)}</color>";
    }
}
