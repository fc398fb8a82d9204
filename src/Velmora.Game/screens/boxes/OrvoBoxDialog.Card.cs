/*
 * Shows one reward card of an opened box and counts the owned amount up by what the card gives.
 * RecordOwnedAmount must have stored a starting amount for the item before its number is shown.
 * LoadCardView fills in the card's looks, LoadOldCardInfomation shows the amount before the card,
 * and OnCardRevealComplete raises the stored amount and starts the count. The dictionary carries
 * that amount from card to card, so a later card for the same item continues where the earlier one
 * ended.
 */
namespace Velmora.View.Dialogs;

// The card on show, and the owned amount that counts up beneath it.
public sealed partial class OrvoBoxDialog
{
    private const float numberChangeInterval = 0.05f;
    private const float numberChangeFixTime = 0.5f;

    /// <summary>The smallest step of a cash count-up, as a share of its target.</summary>
    private const double SmallestCashStep = 0.0001;

    /// <summary>The room for an icon inside the card's frame.</summary>
    private static readonly Vector2 IconRoom = new(250, 210);

    /// <summary>By prop unique id: the owned amount that has been shown so far.</summary>
    private readonly Dictionary<int, double> _propOrginalAmountDic = [];

    [Authored] private Image _cardBackground = null!;
    [Authored] private Image _cardIcon = null!;
    [Authored] private Image _cardInnerLight = null!;
    [Authored] private Image _characterImage = null!;
    [Authored] private Label _cardClaimCountTMP = null!;
    [Authored] private Label _cardNameTMP = null!;
    [Authored] private Label _cardRarityTMP = null!;
    [Authored] private Label _cardDetailTMP = null!;
    [Authored] private Label _cardProgressTMP = null!;
    [Authored] private Label _cardLevelTMP = null!;
    [Authored] private ProgressBar _cardProgressBar = null!;
    [Authored] private SceneObject _cardUpgradeIndicator = null!;
    [Authored] private SceneObject _newCharacter = null!;
    [Authored] private SceneObject _levelProgressRoot = null!;
    [Authored] private SceneObject _characterPreviewRoot = null!;
    [Authored] private SceneObject _nonCharacterPreviewRoot = null!;

    private Routine? _countUp;
    /// <summary>
    /// Turns over at each step of a cash or cola count, so that only every second step pulses.
    /// </summary>
    private bool shouldAnimation;

    private static GoalAwardIconConfig Looks => UIConfigService.Instance.GoalAwardIconConfig;

    /// <summary>
    /// Reads the progress bar, so it is right only after LoadCardNumberView has set it. Items
    /// without a level limit have an empty bar and never show the indicator.
    /// </summary>
    public void RefreshUpgradeIndicatorState() => _cardUpgradeIndicator.SetActive(_cardProgressBar.progress >= 1);

    /// <summary>Shows what the player had before this card.</summary>
    public void LoadOldCardInfomation()
    {
        // A count still running for the previous card would otherwise keep writing its numbers
        // over this one.
        _countUp?.Stop();
        LoadCardNumberView(_curRewardCard, ShownAmount(_curRewardCard));
    }

    /// <summary>Counts the owned amount up by this card.</summary>
    public void OnCardRevealComplete()
    {
        var before = ShownAmount(_curRewardCard);
        // Stored at once, not when the count ends, so a stopped count loses nothing. With 10
        // owned, cards of 5 and 3 count 10 to 15 and then 15 to 18.
        var after = _propOrginalAmountDic[UniqueId(_curRewardCard)] = before + _curRewardCard.RewardAmount;
        _countUp = StartRoutine(LoadCardNumber(_curRewardCard, before, after));
    }

    private static int UniqueId(RewardItem item) => DataManager.Instance.GetPropUniqueId(item.PropType, item.RewardId);

    /// <summary>
    /// Amounts other than cash appear as whole numbers, with halves going to the even neighbour:
    /// 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static string RewardAmount2String(RewardItem item, double amount) =>
        item.IsCashReward ? FormatUtils.MoneyToString(amount) : $"{Math.Round(amount):0}";

    /// <summary>
    /// TryAdd keeps the first amount recorded, so a repeated item does not reset what has been
    /// shown. A card that is not found counts as 0 owned.
    /// </summary>
    private void RecordOwnedAmount(RewardItem item) => _propOrginalAmountDic.TryAdd(UniqueId(item), item.PropType switch
    {
        PropType.Currency => ((UserData.Currency)item.RewardId).Pick(Player.Data.Cash, Player.Data.Coins, Player.Data.Cola, 0),
        _ => PropInfo.FindCard(item.PropType, item.RewardId)?.GetNumberOfOwnedCards() ?? 0,
    });

    /// <summary>
    /// Throws if the item was never recorded.
    /// </summary>
    private double ShownAmount(RewardItem item) => _propOrginalAmountDic[UniqueId(item)];

    private void LoadCardView(RewardItem item)
    {
        _cardBackground.Sprite = Looks.GetRewardCardBackground(item);
        _cardInnerLight.Color = Looks.GetRewardCardInnerLightColor(item);
        LoadCardPicture(item);
        _cardNameTMP.Text = Looks.GetRewardCardName(item);
        _cardRarityTMP.Text = Looks.GetCardRarityDesc(item) + " Card";
        _cardRarityTMP.Color = Looks.GetCardTypeTextColor(item);
        _cardDetailTMP.Text =
            item.PropType == PropType.Currency ? $"Your {DataManager.Instance.GetPropNameByUniqueId(UniqueId(item))}" : "Your Card";
        _cardClaimCountTMP.Text = "x" + RewardAmount2String(item, item.RewardAmount);
        _cardClaimCountTMP.Color = UIConfigService.Instance.ColorSetting.GetCardNumberTextColor(item);
        _cardLevelTMP.Text = Looks.GetRewardLevel(item);
    }

    private void LoadCardPicture(RewardItem item)
    {
        _cardIcon.Sprite = Looks.GetRewardCard(item, out var isCharacter);
        // Must precede the fitting below, which reads the icon's size.
        _cardIcon.SetNativeSize();
        _characterPreviewRoot.SetActive(isCharacter);
        _nonCharacterPreviewRoot.SetActive(!isCharacter);
        if (!isCharacter)
        {
            // Icons come in many sizes; their holder evens them out.
            var fit = IconRoom / _cardIcon.Owner.Size;
            // The smaller factor keeps the whole icon inside the room without distorting it: 500 x
            // 300 gives 0.5 and 0.7, so 0.5 is used. Small icons are enlarged the same way.
            _nonCharacterPreviewRoot.LocalScale = new Vector2(Math.Min(fit.X, fit.Y));
            return;
        }

        var icon = UIConfigService.Instance.CharacterViewSetting.GetCharacterIconConfigByCharacterId(item.RewardId);
        _characterImage.ShowFigure(icon?.CharacterIcon, x: icon?.FootXOffset ?? 0);
    }

    private void LoadCardNumberView(RewardItem item, double number)
    {
        var limitCount = Looks.RewardLevelLimitCount(item);
        var amount = RewardAmount2String(item, number);
        // Uses the rounded number so that the bar agrees with a whole-number text: 9.6 of 10 reads
        // 10/10 and fills the bar. Without a limit the bar stays empty and the text is the bare
        // amount.
        _cardProgressBar.SetProgress(limitCount > 0 ? (float)(Math.Round(number) / limitCount) : 0, needAnimation: false);
        _cardProgressTMP.Text = limitCount > 0 ? $"{amount}/{limitCount}" : amount;

        var isNewCharacter = item.PropType == PropType.Character;
        _newCharacter.SetActive(isNewCharacter);
        _levelProgressRoot.SetActive(!isNewCharacter);
        _cardDetailTMP.SetActive(!isNewCharacter);
    }

    // Each shown step takes its interval off the clock, so the count slows down and outlasts its nominal time.
    private IEnumerator LoadCardNumber(RewardItem item, double from, double target)
    {
        // A cash target of 50,000 gives steps of at least 5; other items need a full 1, as less
        // could leave the text unchanged. The tiny minimum keeps the step above zero for a target
        // of 0, where the loop would otherwise never end.
        var smallestStep = item.IsCashReward ? Math.Max(target * SmallestCashStep, double.Epsilon) : 1;
        var shown = from;
        // Cash starts from false, so its first step is silent and its second pulses. Other items
        // leave the flag as it was.
        shouldAnimation &= !item.IsCashReward;
        for (var numberChangeCurTime = 0f; target - shown >= smallestStep; numberChangeCurTime += Time.Delta)
        {
            var candidate = double.Lerp(from, target, Scalar.Clamp01(numberChangeCurTime / numberChangeFixTime));
            // Counting 0 to 100 with frames of 0.1 s, the clock gains 0.1 and loses 0.05 each
            // time, so the steps are 20, 30, 40 and so on, reaching 100 after about 0.9 s instead
            // of 0.5 s.
            if (numberChangeCurTime >= numberChangeInterval && candidate - shown >= smallestStep)
            {
                shown = candidate;
                numberChangeCurTime -= numberChangeInterval;
                LoadCardNumberView(item, shown);
                Pulse(item);
            }

            yield return null;
        }

        // The loop ends while less than one step is missing, so the exact target is written here.
        LoadCardNumberView(item, target);
    }

    // Cash and cola count in many small steps, so they pulse at every second one.
    private void Pulse(RewardItem item)
    {
        if (item.IsCashReward || item.IsColaReward)
        {
            shouldAnimation = !shouldAnimation;
            if (shouldAnimation)
            {
                return;
            }
        }

        _dialogAnimator.SetTrigger("scale");
    }
}
