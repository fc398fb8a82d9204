/*
 * Draws one reward of a deal as a card for a currency, a business or a character. Build adds a
 * number plaque, a number label and a coloured corner to the face that comes from PropCardView.
 * Setup reads the reward's type and passes its id and amount to one of three methods, which fill
 * the face and then the added parts. Those methods can also be called directly.
 */
namespace Velmora.View;

/// <summary>One of the rewards of a special deal.</summary>
public sealed class SpecialDealCardItem : PropCardView
{
    private const string RewardNumFormat = "x{0}";

    [Authored] private Image _cardTriangle = null!;
    [Authored] private Label _characterRewardNumTMP = null!;
    [Authored] private Label _cardItemNumber = null!;

    private static UIConfigService Settings => UIConfigService.Instance;

    /// <summary>
    /// The extra parts are added in a second step, because they hang from inherited roots that must
    /// exist by then.
    /// </summary>
    public static SceneObject Build() => new SceneObject("CardTemplate").Sized(310, 460).With<SpecialDealCardItem>(card => card.Face())
        .Set<SpecialDealCardItem>(card =>
        {
            // Characters have their number on this plaque, while currencies and businesses use the
            // plain label under the item root. Each setup writes only its own one.
            card._characterRoot.Add(
                card.ProgressBar(),
                Kit.Plaque(190, 76, textSize: 56).At(Anchor.Bottom, y: -22).Into(out card._characterRewardNumTMP));
            card._itemRoot.Add(Kit.Label("", 68).Sized(250, 80).At(Anchor.Bottom, y: 116).Into(out card._cardItemNumber));
            card._cardBackground.Owner.Add(Kit.Picture("Cards/Corner", 104).At(Anchor.TopLeft, 60, -106).Into(out card._cardTriangle)
                .Add(Kit.Picture("Icons/Star", 44).At(-18, 16)));
        });

    /// <summary>
    /// Any currency other than Coins is titled Cola.
    /// </summary>
    public static string CurrencyTitle(UserData.Currency currency) => currency == UserData.Currency.Coins ? "Gold Coins" : "Cola";

    public static Color CurrencyDetailColor(UserData.Currency currency) =>
        currency == UserData.Currency.Cola ? Settings.StoreSetting.ColaDetailColor : Settings.StoreSetting.CoinDetailColor;

    /// <summary>
    /// A reward of a type not listed here leaves the card as it was.
    /// </summary>
    public void Setup(RewardItem reward)
    {
        // Cards show whole numbers, so any fraction is cut off, not rounded.
        var number = (int)reward.RewardAmount;
        switch (reward.PropType)
        {
            case PropType.Currency:
                // The meaning of RewardId depends on the type: here it is the currency's enum
                // value, below it is the id of a business or character.
                SetupByCurrency((UserData.Currency)reward.RewardId, number);
                break;
            case PropType.BusinessCard:
                SetupByBusiness(reward.RewardId, number);
                break;
            // A whole character and a card of that character look the same here, number included.
            case PropType.Character or PropType.CharacterCard:
                SetupByCharacter(reward.RewardId, number);
                break;
        }
    }

    public void SetupByCurrency(UserData.Currency currency, int number)
    {
        var icons = Settings.GoalAwardIconConfig;
        var (background, light) = (icons.GetCurrencyCardBackground(currency), icons.GetCurrencyInnerColor(currency));
        // Draws the shared face first; the icon, corner colour and number are then laid on it.
        ShowFace(CurrencyTitle(currency), background, light, isCharacter: false);
        SetItemIcon(Settings.StoreSetting.GetSpecialDealCardIcon(currency));
        _cardTriangle.Color = Settings.ColorSetting.SpecialDealCurrencyTriColor(currency);
        (_cardItemNumber.Text, _cardItemNumber.Color) = (string.Format(RewardNumFormat, number), CurrencyDetailColor(currency));
    }

    public void SetupByCharacter(int characterId, int number)
    {
        // An id that finds no character changes nothing, so the card keeps its earlier content.
        if (CharacterService.Instance.FindCharacterById(characterId) is { } character)
        {
            ShowCharacter(character);
            _cardTriangle.Color = Settings.ColorSetting.SpecialDealCharacterTriColor(character.GetItemRarity());
            _characterRewardNumTMP.Text = string.Format(RewardNumFormat, number);
        }
    }

    public void SetupByBusiness(int businessId, int number)
    {
        if (BusinessService.Instance.FindBusinessInGalleryById(businessId) is { } business)
        {
            ShowBusiness(business);
            // A business has no rarity in this method, so its corner takes the common colour.
            _cardTriangle.Color = Settings.ColorSetting.SpecialDealCharacterTriColor(ItemRarity.Common);
            (_cardItemNumber.Text, _cardItemNumber.Color) =
                (string.Format(RewardNumFormat, number), Settings.StoreSetting.TimeSkipDetailColor);
        }
    }
}
