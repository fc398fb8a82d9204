/*
 * Keeps the authored colours of the views and chooses among them where a choice depends on a
 * currency, a rarity or a kind of reward. Plain properties are read directly; the private fields
 * are reached only through the methods at the end, which mostly lean on the Pick helpers. Each
 * method has a fallback colour, so an unexpected value gives a usable result and not an exception.
 * Only the card number colour needs outside data, as it looks up a character's rarity.
 */
namespace Velmora.View;

/// <summary>The colours that views choose by state, rarity or currency.</summary>
public sealed class UIColorSetting : DataAsset
{
    [Authored] public Color DoubleCashActiveColor { get; private set; }
    [Authored] public Color DoubleCashDeactiveColor { get; private set; }
    [Authored] public Color CanBuyBusinessColor { get; private set; }
    [Authored] public Color CannotBuyBusinessColor { get; private set; }
    [Authored] public Color BusinessCanTradeColor { get; private set; }
    [Authored] public Color BusinessCannotTradeColor { get; private set; }

    // Hexadecimal digits for a colour tag: a goal's progress while it falls short, and its target.
    [Authored] public string NewGoalLeftProgressColor { get; private set; } = "";
    /// <summary>
    /// Written without the tag around it, so the caller has to build the colour tag. Empty until
    /// authored.
    /// </summary>
    [Authored] public string NewGoalRightProgressColor { get; private set; } = "";

    [Authored] public Color StoreLegendaryLightColor { get; private set; }
    [Authored] public Color StoreGoldLightColor { get; private set; }
    [Authored] public Color StoreFreeLightColor { get; private set; }

    // Prices that the player can and cannot pay.
    [Authored] public Color EnoughButtonColor { get; private set; }
    [Authored] public Color EnoughBoxColor { get; private set; }
    [Authored] public Color LackColor { get; private set; }

    [Authored] private Color _specialDealTriColaColor;
    [Authored] private Color _specialDealTriCoinColor;
    [Authored] private Color _specialDealTriCommonChaColor;
    [Authored] private Color _specialDealTriRareChaColor;
    [Authored] private Color _specialDealTriEpicChaColor;

    [Authored] public Color NoneRarityIconBackgroundColor { get; private set; }
    [Authored] public Color CommonRarityIconBackgroundColor { get; private set; }
    [Authored] public Color RareRarityIconBackgroundColor { get; private set; }
    [Authored] public Color EpicIconBackgroundColor { get; private set; }

    [Authored] private Color _epicCharacterCardNumberTextColor;
    [Authored] private Color _rareCharacterCardNumberTextColor;
    [Authored] private Color _commonCharacterCardNumberTextColor;
    [Authored] private Color _colaCardNumberTextColor;
    [Authored] private Color _cashCardNumberTextColor;
    [Authored] private Color _coinCardNumberTextColor;
    [Authored] private Color _businessCardNumberTextColor;

    /// <summary>
    /// Only cola is tested, so cash and every other currency take the coin colour.
    /// </summary>
    public Color SpecialDealCurrencyTriColor(UserData.Currency currency) =>
        currency == UserData.Currency.Cola ? _specialDealTriColaColor : _specialDealTriCoinColor;

    /// <summary>
    /// The last argument is the fallback: a rarity other than common, rare or epic takes the common
    /// colour.
    /// </summary>
    public Color SpecialDealCharacterTriColor(ItemRarity rarity) => rarity.Pick(
        _specialDealTriCommonChaColor, _specialDealTriRareChaColor, _specialDealTriEpicChaColor, _specialDealTriCommonChaColor);

    /// <summary>
    /// Here the fallback is a colour of its own, so a card without a rarity differs from a common
    /// one.
    /// </summary>
    public Color GetIconBackgroundColorByRarity(ItemRarity rarity) => rarity.Pick(
        CommonRarityIconBackgroundColor, RareRarityIconBackgroundColor, EpicIconBackgroundColor, NoneRarityIconBackgroundColor);

    /// <summary>
    /// RewardId means different things for different prop types, so the two must be passed on
    /// together.
    /// </summary>
    public Color GetCardNumberTextColor(RewardItem rewardItem) => GetCardNumberTextColor(rewardItem.PropType, rewardItem.RewardId);

    /// <summary>
    /// The prop type decides how id is read: as a currency number, as a character id, or not at all
    /// for a business card. For a character that cannot be found, CharacterRarity gives
    /// ItemRarity.None, which falls to Pick's last argument, white. Other prop types are white as
    /// well.
    /// </summary>
    public Color GetCardNumberTextColor(PropType propType, int id) => propType switch
    {
        PropType.Currency => GetCardCurrencyNumberTextColor((UserData.Currency)id),
        PropType.BusinessCard => _businessCardNumberTextColor,
        PropType.Character or PropType.CharacterCard => SettingChoices.CharacterRarity(id)
            .Pick(_commonCharacterCardNumberTextColor, _rareCharacterCardNumberTextColor, _epicCharacterCardNumberTextColor, Color.White),
        _ => Color.White,
    };

    /// <summary>
    /// An unknown currency is coloured like cash, unlike an unknown prop type, which is white.
    /// </summary>
    public Color GetCardCurrencyNumberTextColor(UserData.Currency currency) =>
        currency.Pick(_cashCardNumberTextColor, _coinCardNumberTextColor, _colaCardNumberTextColor, _cashCardNumberTextColor);

    public Color GetCardBusinessNumberTextColor() => _businessCardNumberTextColor;
}
