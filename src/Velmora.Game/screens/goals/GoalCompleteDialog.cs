/*
 * Shows the picture and text of a goal's reward and hands the button press back to the opener.
 * InitDialog stores the goal and the action, looks up the reward and fills the view.
 */
namespace Velmora.View.Dialogs;

/// <summary>Shows what a reached goal pays. Its one button runs the opener's action, which does the claiming.</summary>
public sealed partial class GoalCompleteDialog : DialogBase, IGoalDialog
{
    private const float CharacterScale = 1.2f;

    [Authored] private UIButtonPro _yupButton = null!;
    [Authored] private Image _goalIconImage = null!;
    [Authored] private Image _characterIconImage = null!;
    [Authored] private Label _goalAwardInfoTMP = null!;
    private Action? _yupClickAction;

    public GoalSubItem? GoalSubItem { get; private set; }

    public void InitDialog(GoalSubItem goalSubItem, Action? yupClickAction)
    {
        (GoalSubItem, _yupClickAction) = (goalSubItem, yupClickAction);
        var reward = GoalService.Instance.GetGoalReward(goalSubItem);
        ShowRewardIcon(reward);
        _goalAwardInfoTMP.Text = UIConfigService.Instance.UiLocalizationSettings.GetAwardInfo(reward);
        _yupButton.onClick.SetListener(OnYudBtnClicked);
    }

    public void OnYudBtnClicked()
    {
        // The action runs before the dialog closes. Without one, a press does neither.
        if (_yupClickAction is not null)
        {
            _yupClickAction();
            Close();
        }
    }

    private void ShowRewardIcon(RewardInfo reward)
    {
        var settings = UIConfigService.Instance;
        var sprite = settings.GoalAwardIconConfig.GetGoalCompleteSprite(reward, out var isCharacter);
        _characterIconImage.SetActive(isCharacter);
        _goalIconImage.SetActive(!isCharacter);
        if (!isCharacter)
        {
            // With no sprite for this reward, the picture already in place stays.
            _goalIconImage.Sprite = sprite ?? _goalIconImage.Sprite;
            return;
        }

        // Only a reward of exactly one item has its RewardId looked up as a character id.
        // Otherwise looks is null and the shift is 0. The sign is flipped, so a HeadXOffset of 30
        // becomes -30.
        var looks = reward.RewardItems is [var item]
            ? settings.CharacterViewSetting.GetCharacterIconConfigByCharacterId(item.RewardId)
            : null;
        _characterIconImage.ShowFigure(sprite, CharacterScale, -(looks?.HeadXOffset ?? 0));
    }
}
