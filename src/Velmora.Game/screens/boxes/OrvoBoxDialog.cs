/*
 * Runs the opening of a reward box, from the closed box to whatever follows the dialog. Setup
 * takes the reward, prepares the pictures and installs the first state; from then on each frame is
 * passed to the current state, which calls back into the show and hide methods and replaces itself
 * through DialogState. The reward and the index of the current card are the shared position that
 * NextCard advances and the counter and deck are drawn from. After closing, a separate task plays
 * the effect for new characters and, for a boss box, opens the next season.
 */
namespace Velmora.View.Dialogs;

/// <summary>Opens a reward box card by card. Its <see cref="DialogState"/> decides when; the dialog does the showing.</summary>
public sealed partial class OrvoBoxDialog : DialogBase
{
    private const float PauseAfterNewCharacters = 0.2f;

    [Authored] private Label _cardRemainCount = null!;
    [Authored] private SceneObject _cardRemainRoot = null!;
    [Authored] private SceneObject _cardRoot = null!;
    [Authored] private SceneObject _cardDetailRoot = null!;
    [Authored] private SceneObject _starEffect = null!;

    /// <summary>The backs of the cards that still stand in the box.</summary>
    [Authored] private SceneObject _deck = null!;

    [Authored] private Image _boxCover = null!;
    [Authored] private Image _boxContainer = null!;
    [Authored] private Image _boxMask = null!;
    [Authored] private Animator _dialogAnimator = null!;
    [Authored] private Animator _cardAnimator = null!;
    [Authored] private Animator _boxAnimator = null!;
    [Authored] private Animator _tipHandAnimator = null!;

    /// <summary>
    /// Index of the card on show, -1 before the first. With three cards it runs -1, 0, 1, 2, and
    /// the count left goes 3, 2, 1, 0.
    /// </summary>
    private int rewardIndex = -1;
    /// <summary>
    /// An empty reward until Setup, so code that reads it earlier, such as OnClosed, finds no null.
    /// </summary>
    private RewardInfo _rewardInfo = new([], OrvoBoxType.None);
    private RewardItem _curRewardCard = null!;
    private Action? _onClaim;

    /// <summary>
    /// Null until Setup, and it stays null for a reward without cards, so OnFrame has to allow for
    /// that. States assign it themselves when they hand over.
    /// </summary>
    public OrvoBoxDialogState? DialogState { get; set; }

    public Animator DialogAnimator => _dialogAnimator;

    public Animator CardAnimator => _cardAnimator;

    public Animator BoxAnimator => _boxAnimator;

    /// <summary>The card on show is the last.</summary>
    public bool isBoxEmpty => rewardIndex >= _rewardInfo.RewardItems.Count - 1;

    /// <summary>
    /// Meant for clips that hold their last pose: the answer stays true until another clip starts,
    /// so a state may ask late without missing the end.
    /// </summary>
    public static bool IsAnimationEnd(Animator animator) => animator.State.NormalizedTime >= 1;

    /// <param name="onClaim">Credits the reward. It runs at the player's first tap on the closed box.</param>
    public void Setup(RewardInfo rewardInfo, Action? onClaim)
    {
        (_rewardInfo, _onClaim, rewardIndex) = (rewardInfo, onClaim, -1);
        // Must follow the assignment above, because ShowRemaining reads the fields and not the
        // argument.
        SetupView(rewardInfo);
        if (rewardInfo.RewardItems.Count > 0)
        {
            DialogState = new EnterState(this);
            return;
        }

        // With no card to show, no tap would ever end the dialog.
        ClaimBox();
        Close();
    }

    /// <summary>
    /// Each call invokes the callback, so it must run once per reward. FirstOpenState's constructor
    /// and the empty branch of Setup are the two places, and one Setup leads to just one of them.
    /// </summary>
    public void ClaimBox() => _onClaim?.Invoke();

    /// <summary>
    /// The leaving actions of FirstOpenState and CardLeaveState call this while the card is hidden,
    /// so its pictures change unseen. The count drops here too, before the card has jumped out.
    /// </summary>
    public void NextCard()
    {
        if (++rewardIndex < _rewardInfo.RewardItems.Count)
        {
            _curRewardCard = _rewardInfo.RewardItems[rewardIndex];
            LoadCardView(_curRewardCard);
        }

        ShowRemaining();
    }

    public void OnStateEnter()
    {
        _cardRoot.SetActive(false);
        _cardDetailRoot.SetActive(false);
    }

    public void ActiveCard() => _cardRoot.SetActive(true);

    public void ActiveCardDetail()
    {
        _cardDetailRoot.SetActive(true);
        _starEffect.SetActive(true);
    }

    /// <summary>
    /// Runs twice for a card that leaves: from the event in the "leave" clip and again from
    /// CardLeaveState. It only switches things off, so the second call changes nothing.
    /// </summary>
    public void HideCardDetail()
    {
        OnStateEnter();
        _cardUpgradeIndicator.SetActive(false);
        _newCharacter.SetActive(false);
        _starEffect.SetActive(false);
    }

    public void HideCardAmount() => _cardRemainRoot.SetActive(false);

    public void ShowCardAmount() => _cardRemainRoot.SetActive(true);

    public void HideTipHand() => _tipHandAnimator.SetTrigger("Exit");

    protected override void OnFrame()
    {
        // The update may replace the state, and a press in the same frame then goes to the new
        // one. A tap in the frame where the reveal ends thus already sends the card away.
        DialogState?.HandleUpdate();
        if (Pointer.WentDown)
        {
            DialogState?.HandleInput();
        }
    }

    protected override void OnClosed(DialogBase dialog)
    {
        // The opener's handlers come first: a boss box enters the next season there. The rest outlives the dialog, so it is a task.
        base.OnClosed(dialog);
        TaskManager.CreateTask(OnCloseSequence(_rewardInfo)).Start();
    }

    /// <summary>
    /// Static, with the reward passed in, so the task does not depend on a dialog that is already
    /// closed. The next season waits for the character effect and the pause; without new characters
    /// it comes at once.
    /// </summary>
    private static IEnumerator OnCloseSequence(RewardInfo reward)
    {
        var newCharacters = reward.NewCharacters();
        if (newCharacters.Count > 0)
        {
            yield return ScreenManager.Instance.PlayNewCharacterUnlockEffect(newCharacters);
            yield return Wait.Seconds(PauseAfterNewCharacters);
        }

        if (reward.OrvoBoxType == OrvoBoxType.Boss)
        {
            ScreenManager.Instance.ShowDialogSync<NextSeasonDialog>(DialogID.DialogID_NextSeasonDialog, curtains => curtains.Setup());
        }
    }

    private void SetupView(RewardInfo reward)
    {
        var store = UIConfigService.Instance.StoreSetting;
        _boxCover.Sprite = store.GetBoxCoverByType(reward.OrvoBoxType);
        _boxMask.Sprite = store.GetBoxMaskByType(reward.OrvoBoxType);
        _boxContainer.Sprite = store.GetBoxContainerByType(reward.OrvoBoxType);
        // A boss box shows its count from the start. For other types it stays hidden until
        // BoxOpenState throws out the first card.
        _cardRemainRoot.SetActive(reward.OrvoBoxType == OrvoBoxType.Boss);
        ShowRemaining();
        // Has to happen before the reward is credited, while the player's amounts are still the
        // old ones. Both paths through Setup claim later than this.
        reward.RewardItems.ForEach(RecordOwnedAmount);
    }

    /// <summary>
    /// Backs are hidden from the front of the child list. With three backs, four cards left show
    /// all of them, two show the second and third, one shows only the third, and none hides the
    /// lot.
    /// </summary>
    private void ShowRemaining()
    {
        var remaining = _rewardInfo.RewardItems.Count - rewardIndex - 1;
        _cardRemainCount.Text = $"{remaining}";
        for (var i = 0; i < _deck.Children.Count; i++)
        {
            _deck.Children[i].SetActive(_deck.Children.Count - i <= remaining);
        }
    }
}
