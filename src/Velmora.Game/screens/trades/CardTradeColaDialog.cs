/*
 * Shows the trade that TradeService currently holds, spare cards against cola, and carries out the
 * player's answer. OnStarted reads the offer once into _tradeInfo, wires the buttons, fills in the
 * amounts and shows one of two card views, business or character, both of which end in
 * ShowCardProgress. The deal and cancel buttons report to TradeService before closing, while the
 * close button just closes and so leaves the offer standing.
 */
namespace Velmora.View.Dialogs;

/// <summary>The map's offer of cola for spare cards. Declining starts the wait for the next; closing keeps this one.</summary>
public sealed partial class CardTradeColaDialog : DialogBase
{
    private const string MaxInfo = "MAX";

    [Authored] private UIButtonPro _cancelBtn = null!;
    [Authored] private UIButtonPro _dealBtn = null!;
    [Authored] private Label _dealTMP = null!;
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private ProgressBar _cardProgressBar = null!;
    [Authored] private Label _cardCardNumTMP = null!;
    [Authored] private Label _exchangeWithCardAmountTMP = null!;
    [Authored] private Label _exchangeForColaAmountTMP = null!;
    [Authored] private CharacterCardItem _characterCardItem = null!;
    [Authored] private SceneObject _characterCardItemTrans = null!;
    [Authored] private Label _colaNumTMP = null!;
    [Authored] private SceneObject _businessCardItemTrans = null!;
    [Authored] private Image _businessCardBgImage = null!;
    [Authored] private Image _businessIconImage = null!;
    [Authored] private Label _businessNameTMP = null!;

    private TradeInfo? _tradeInfo;

    private static GoalAwardIconConfig AwardIconConfig => UIConfigService.Instance.GoalAwardIconConfig;

    private static MaterialSetting MaterialSetting => UIConfigService.Instance.MaterialSetting;

    private static UIColorSetting ColorSetting => UIConfigService.Instance.ColorSetting;

    protected override void OnStarted()
    {
        _tradeInfo = TradeService.Instance.TradeInfo;
        // Wired before the null check, so that a dialog without an offer can still be closed; its
        // buttons then skip the service.
        AddEvent();
        if (_tradeInfo is null)
        {
            return;
        }

        InitExchangeView(_tradeInfo);
        // The card found decides the view. If it is neither a business nor a character, both views
        // stay hidden and the progress is not filled in.
        var card = _tradeInfo.TradeableProp.FindCard();
        _businessCardItemTrans.SetActiveEx(card is GalleryBusiness);
        _characterCardItemTrans.SetActiveEx(card is Character);
        if (card is GalleryBusiness business)
        {
            InitBusinessCardView(business);
        }
        else if (card is Character character)
        {
            InitCharacterCardView(character);
        }

        _colaNumTMP.Text = Player.Data.Cola.ToString();
    }

    private void AddEvent()
    {
        _cancelBtn.onClick.SetListener(OnCancelBtnClicked);
        _closeBtn.onClick.SetListener(Close);
        _dealBtn.onClick.SetListener(OnDealBtnClicked);
    }

    private void InitExchangeView(TradeInfo offer)
    {
        _exchangeWithCardAmountTMP.Text = $"x{offer.ExchangeWithCardAmount}";
        _exchangeWithCardAmountTMP.Color =
            ColorSetting.GetCardNumberTextColor(offer.TradeableProp.PropType, offer.TradeableProp.PropId);
        _exchangeForColaAmountTMP.Text = $"x{offer.ExchangeForColaAmount}";

        // Affordability is worked out once, for display. MakeADeal gives its own answer on the
        // click, and OnDealBtnClicked goes by that one.
        var affordable = TradeService.Instance.CanAffordTrade(offer);
        DialogUtils.ShowAffordable(
            _dealBtn.GraphicImage!, _dealTMP, affordable, MaterialSetting.GreenShadowImpactMaterialAsset, _dealTMP.Color);
    }

    private void InitBusinessCardView(GalleryBusiness business)
    {
        _businessCardBgImage.Sprite = AwardIconConfig.GetBusinessCardBgSprite();
        _businessIconImage.Sprite = DialogUtils.GetBusinessSprite(business.PropId);
        _businessIconImage.SetNativeSize();
        _businessNameTMP.Text = business.BusinessConfig.DisplayName;
        ShowCardProgress(business, AwardIconConfig.RewardLevelLimitCount(business.PropType, business.PropId));
    }

    private void InitCharacterCardView(Character character)
    {
        _characterCardItem.Setup(character, null);
        // A character at its last level, or one without upgrade costs, gets a need of 0, which
        // ShowCardProgress shows as MAX.
        ShowCardProgress(character, character.HasNextLevel() ? character.GetUpgradeCosts()?.Card ?? 0 : 0);
    }

    /// <summary>
    /// A need of 0 or less shows MAX and a full bar, which also avoids dividing by zero. With 3
    /// cards owned of 4 needed the label reads 3/4 and the bar gets 0.75; without the cast to
    /// float, integer division would give 0.
    /// </summary>
    private void ShowCardProgress(CommonUpgradeable card, int needed)
    {
        var owned = card.GetNumberOfOwnedCards();
        _cardCardNumTMP.Text = needed > 0 ? $"{owned}/{needed}" : MaxInfo;
        _cardProgressBar.SetProgress(needed > 0 ? (float)owned / needed : 1, needAnimation: false);
    }

    private void OnDealBtnClicked()
    {
        // A refused deal plays no cola animation, but the dialog closes either way.
        if (_tradeInfo is not null && TradeService.Instance.MakeADeal(_tradeInfo))
        {
            HudManager.Instance.PlayLootCurrencyAnimation(UserData.Currency.Cola, _tradeInfo.ExchangeForColaAmount, Vector2.Zero);
        }

        Close();
    }

    private void OnCancelBtnClicked()
    {
        if (_tradeInfo is not null)
        {
            TradeService.Instance.DeclineOffer();
        }

        Close();
    }
}
