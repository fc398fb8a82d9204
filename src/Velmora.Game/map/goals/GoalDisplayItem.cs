/*
 * Shows one goal slot and follows it from goal to goal. StepUp ties the card to the slot, which
 * stays the same while its goals change, and draws it for the first time. A change of state
 * redraws title, goal icon and progress and picks one of the two states; a new goal also looks up
 * the reward. RewardPicture puts that reward into both states at once, so switching them needs no
 * new lookup.
 */
namespace Velmora.View;

/// <summary>One goal's card: its text, progress and reward, and a collect button once it is met.</summary>
public sealed partial class GoalDisplayItem : Component
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.7f;

    [Authored] private Label _goalItemTitle = null!;
    [Authored] private Image _goalImage = null!;
    [Authored] private RewardPicture _reward = new();
    [Authored] private RewardPicture _finishGoalReward = new();
    [Authored] private ProgressBar _progressBar = null!;
    [Authored] private Label _progressTMP = null!;
    [Authored] private NonDrawingGraphic _collectButton = null!;
    [Authored] private SceneObject _collectButtonLight = null!;
    [Authored] private SceneObject _ongoingState = null!;
    [Authored] private SceneObject _finishState = null!;

    private GoalSubItem? _goalSubItem;

    /// <summary>
    /// Money goals go through MoneyToString; the others print whole numbers with group separators,
    /// such as 1,500/2,000.
    /// </summary>
    public static void ApplyGoalProgressTMP(GoalSubItem slot, Label text) =>
        text.Text = slot.GoalItemConfig.GoalType == GoalType.MoneyCollection
            ? $"{FormatUtils.MoneyToString(slot.CurrentProgress, 2)}/{FormatUtils.MoneyToString(slot.MaxProgress, 2)}"
            : $"{slot.CurrentProgress:N0}/{slot.MaxProgress:N0}";

    public static void ApplyGoalSprite(GoalSubItem slot, Image image)
    {
        var settings = UIConfigService.Instance;
        // A goal type without an entry keeps the present sprite. The business case is tried before
        // the box case, and a purchase goal without a box falls through to the entry's own icon.
        image.Sprite = settings.GoalIconConfig.GetGoalIconAsset(slot.GoalItemConfig.GoalType) switch
        {
            null => image.Sprite,
            { IsLibBusiness: true } => settings.BusinessIconConfig.GetBusinessIconAsset(slot.TheBusinessId)?.BusinessIconSprite,
            { GoalType: GoalType.PropPurchase } when slot.GoalItemConfig.Box is { } box =>
                settings.StoreSetting.GetBoxIconByType(box.BoxType),
            var entry => entry.Icon.asset,
        };
    }

    public void StepUp(GoalSubItem slot)
    {
        _goalSubItem = slot;
        // OnDestroyed takes the handlers off the slot held last, so a card should be bound to one
        // slot in its life.
        slot.OnGoalStateChanged += OnGoalStateChanged;
        slot.OnNextGoalActived += OnNextGoalActived;
        _collectButton.onClick.SetListener(OnCollectButtonClicked);
        // Called directly for the first goal, so it is drawn the same way as those that the event
        // announces later.
        OnNextGoalActived(slot);
    }

    /// <summary>
    /// Swings between the normal size and 1.05, with 0.7 seconds each way.
    /// </summary>
    protected override void OnStarted() =>
        _collectButtonLight.TweenScale(PulseScale, PulseSeconds).Ease(Easing.InOutQuart).Loop(LoopMode.Yoyo);

    protected override void OnDestroyed()
    {
        // A card whose library had no goal left was never bound, so its slot is null.
        _goalSubItem?.OnGoalStateChanged -= OnGoalStateChanged;
        _goalSubItem?.OnNextGoalActived -= OnNextGoalActived;
    }

    private void OnGoalStateChanged(GoalSubItem slot, GoalSubItemState state) => Refresh(slot);

    private void OnNextGoalActived(GoalSubItem slot)
    {
        Refresh(slot);
        RefreshRewardIcon(slot);
    }

    private void Refresh(GoalSubItem slot)
    {
        // Asks the slot itself, not the state that the event passed, so the first drawing and both
        // events go by the same test.
        RefreshState(ongoing: !slot.CanClaimGoal());
        ApplyGoalSprite(slot, _goalImage);
        _goalItemTitle.Text = slot.DisplayName;
        RefreshGoalProgress(slot);
    }

    private void RefreshGoalProgress(GoalSubItem slot)
    {
        ApplyGoalProgressTMP(slot, _progressTMP);
        // The division is done in the slot's own number type, and just the ratio is cast to float.
        _progressBar.SetProgress((float)(slot.CurrentProgress / slot.MaxProgress), false);
    }

    private void RefreshState(bool ongoing)
    {
        _ongoingState.SetActive(ongoing);
        _finishState.SetActive(!ongoing);
    }

    private void RefreshRewardIcon(GoalSubItem slot)
    {
        var settings = UIConfigService.Instance;

        // A box looks the same whatever is in it, and what could be in it may not be unlocked yet.
        var box = slot.GoalItemConfig.BoxType;
        var reward = box == OrvoBoxType.None ? GoalService.Instance.GetGoalReward(slot) : new RewardInfo([], box);
        // If isCharacter comes back true, RewardItems[0] is read below, so that answer needs a
        // reward with items; the one made for a box has none.
        var sprite = settings.GoalAwardIconConfig.GetAwardSprite(reward, out var isCharacter);
        var looks = isCharacter
            ? settings.CharacterViewSetting.GetCharacterIconConfigByCharacterId(reward.RewardItems[0].RewardId)
            : null;
        // A character without a view entry is drawn unshifted.
        _reward.Show(sprite, isCharacter, looks?.HeadXOffset ?? 0);
        _finishGoalReward.Show(sprite, isCharacter, looks?.HeadXOffset ?? 0);
    }

    /// <summary>The reward in one of the card's two looks: a plain icon, or a character's figure.</summary>
    private sealed class RewardPicture
    {
        private const float FigureHeight = 96;

        [Authored] private Image _rewardIcon = null!;
        [Authored] private Image _rewardCharacterIcon = null!;
        [Authored] private float _characterScale;

        public SceneObject Build(float characterScale)
        {
            // Show multiplies the sprite's size by this scale, and the group's scale divides it
            // out again. A sprite 320 high becomes 128 at 0.4 and is shown at 0.75, or 160 at 0.5
            // and shown at 0.6: 96 both times.
            _characterScale = characterScale;
            return Kit.Group("Reward",
                Kit.Slot(74, 74).Named("Icon").Into(out _rewardIcon),
                Kit.Group("Figure", Kit.Slot(0, 0).Into(out _rewardCharacterIcon)).At(0, 4)
                    .Scaled(FigureHeight / (320 * characterScale)));
        }

        public void Show(Sprite? sprite, bool isCharacter, float headOffset)
        {
            _rewardIcon.SetActive(!isCharacter);
            _rewardCharacterIcon.SetActive(isCharacter);
            // The right image is already switched on, but it keeps the sprite it last had.
            if (sprite == null)
            {
                return;
            }

            (isCharacter ? _rewardCharacterIcon : _rewardIcon).Sprite = sprite;
            _rewardCharacterIcon.Owner.Size = sprite.Size * _characterScale;
            // Moves the figure against its head's offset, in the same scale as the sprite: an
            // offset of 50 at scale 0.4 shifts it 20 to the left.
            _rewardCharacterIcon.Owner.AnchoredPosition = new Vector2(-headOffset * _characterScale, 0);
        }
    }
}
