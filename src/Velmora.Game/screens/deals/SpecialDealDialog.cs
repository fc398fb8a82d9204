/*
 * Shows the live deal with its rewards, prices and time left, and takes the player from purchase
 * to reward box. Setup picks the deal and LoadVIew fills the dialog from it. A tap on buy goes
 * through OnClickBuy to the deal service, whose answer reaches OnPurchaseCallback; a success leads
 * to the claim, and OpenBox then closes this dialog and shows the box. The deal and its end are
 * held here, so these steps stay with the deal on show.
 */
namespace Velmora.View.Dialogs;

/// <summary>Shows the live special deal, sells it for money and hands it to the reward box.</summary>
public sealed partial class SpecialDealDialog : DialogBase
{
    private const string OriginPrizeFormat = "US ${0:0.##} Value For";
    private const string RealPrizeFormat = "US ${0:0.##}";
    private const string buyTip = "Get";

    [Authored] private Label _leftTime = null!;
    [Authored] private Label _originPrizeLabel = null!;
    [Authored] private Label _realPrizeLabel = null!;
    [Authored] private Label _buyBtnLabel = null!;
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _buyBtn = null!;
    [Authored] private SpecialDealCardItem mSpecialDealCardItemPrefab = null!;
    [Authored] private SceneObject _cardRoot = null!;
    [Authored] private Image _Light = null!;
    [Authored] private SceneObject _BottomAchorTransform = null!;
    [Authored] private SceneObject _BottomBackground = null!;
    [Authored] private SceneObject _BottomContainer = null!;

    // Kept apart from the saved record, which a newer deal may take over while this dialog is open.
    private DateTime endTime;

    /// <summary>
    /// Null until Setup finds a live deal; OnClickBuy does nothing while it is null.
    /// </summary>
    public SpecialDealItem? DisplaySpecialDealItem { get; private set; }

    /// <summary>
    /// Call it once per opened dialog, since each call adds cards and starts a countdown. With no
    /// live deal the dialog closes at once.
    /// </summary>
    public void Setup()
    {
        DisplaySpecialDealItem = SpecialDealService.Instance.CurActiveSpecialDealItem;
        if (DisplaySpecialDealItem is not { } deal)
        {
            Close();
            return;
        }

        endTime = deal.SpecialDealData.ExpiredDateTime;
        LoadVIew(deal);
    }

    public SpecialDealCardItem InstantiateCard(Vector2 position, float scale, float degrees)
    {
        var card = mSpecialDealCardItemPrefab.Owner.Instantiate(_cardRoot).Named("CardItem").Scaled(scale).Rotated(degrees);
        card.LocalPosition = position;
        // The card copied from is hidden, so the copy has to be switched on.
        card.SetActive(true);
        return card.Require<SpecialDealCardItem>();
    }

    public void OnClickBuy()
    {
        if (DisplaySpecialDealItem is not { } deal)
        {
            return;
        }

        // The end itself counts as over, just as the countdown shows 0s at that moment. A deal
        // that is already paid passes even after its end.
        if (TimerService.Instance.UtcNow >= endTime && !SpecialDealService.IsPaid(deal))
        {
            NotEnoughCoinDialog.ShowDialog(UIConfigService.Instance.StoreSetting.IapInvalidMsg);
            return;
        }

        // The callback carries the deal that was bought, so the claim does not depend on what the
        // dialog shows by then.
        SpecialDealService.Instance.PurchaseSpecialDeal(deal, success => OnPurchaseCallback(deal, success));
    }

    /// <summary>
    /// A failed purchase changes nothing here, and the dialog stays open for another try.
    /// </summary>
    public void OnPurchaseCallback(SpecialDealItem deal, bool purchasedSuccess)
    {
        if (purchasedSuccess)
        {
            SpecialDealService.Instance.ClaimSpecialDeal(deal, OpenBox);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // If the clock steps from 11:50 to 11:55, an end of 12:00 becomes 12:05 and ten minutes
        // are still left.
        TimerService.Instance.OnServerClockStepped += OnServerClockStepped;
    }

    protected override void OnDestroyed() => TimerService.Existing?.OnServerClockStepped -= OnServerClockStepped;

    // The counter fills the screen from its bottom edge up to the cards.
    protected override void OnStarted()
    {
        var position = _BottomAchorTransform.LocalPosition;
        // Changing the anchor would move the cards, so their position is put back. Only then is
        // AnchoredPosition measured from the bottom edge.
        _BottomAchorTransform.At(Anchor.Bottom).LocalPosition = position;
        // The bottom edge of the cards. With their middle 910 above the screen's bottom and a
        // height of 660, this gives 910 - 330 = 580.
        var height = _BottomAchorTransform.AnchoredPosition.Y - _BottomAchorTransform.Height / 2;
        // Placed by its middle, so a counter 580 high sits at 290 and touches the bottom edge.
        _BottomBackground.Sized(_BottomBackground.Width, height).At(Anchor.Bottom, y: height / 2);
        _BottomContainer.Sized(_BottomBackground.Width, height).At(Anchor.Bottom, y: height / 2);
    }

    // The saved end has moved with the clock, and this copy of it must too.
    private void OnServerClockStepped(TimeSpan step) => endTime += step;

    private void LoadVIew(SpecialDealItem deal)
    {
        _closeBtn.onClick.SetListener(Close);
        _buyBtn.onClick.SetListener(OnClickBuy);
        // Reads the field at each tick, so a clock step shows without a new countdown.
        StartRoutine(DealViews.CountDown(_leftTime, () => endTime));
        _originPrizeLabel.Text = string.Format(OriginPrizeFormat, deal.OldPrice);
        _realPrizeLabel.Text = string.Format(RealPrizeFormat, deal.NewPrice);
        _buyBtnLabel.Text = buyTip;
        mSpecialDealCardItemPrefab.SetActive(false);

        var rewards = deal.RewardInfo.RewardItems;
        // Pairs rewards and places in order and stops at the shorter list, so the first of three
        // rewards gets the middle card.
        foreach (var (reward, place) in rewards.Zip(CardPlaces(rewards.Count)))
        {
            InstantiateCard(place.Position, place.Scale, place.Degrees).Setup(reward);
        }

        DealViews.Pulse(_Light);
    }

    private void OpenBox(RewardInfo rewardInfo, Action claimAction)
    {
        // The purchase may finish after the player has closed the dialog. The box must open even
        // then, so only the closing depends on this check.
        if (this.IsAlive())
        {
            Close();
        }

        // The claim action is handed on to the box and is not run here.
        ScreenManager.Instance.ShowDialogSync<OrvoBoxDialog>(
            DialogID.DialogID_OrvoBoxDialog, box => box.Setup(rewardInfo, claimAction));
    }
}
