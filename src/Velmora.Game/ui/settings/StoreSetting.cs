/*
 * Turns a box type, a card type number or a currency into the authored art, colours and names that
 * the store and the reward boxes show. Two mappings serve boxes: LayersOf tells goal, boss and
 * special-deal boxes apart for the cover, container and mask, while PickStoreBox knows only
 * legendary, gold and free for everything else. Numbered cards go through ByCardType, which falls
 * back to its first icon. BoxContent stands apart and builds the text for a box's greatest
 * contents. Lookups change no state; only the light colour is read from another settings asset.
 */
namespace Velmora.View;

/// <summary>The art of the reward boxes and the store's cards, and the store's messages.</summary>
public sealed class StoreSetting : DataAsset
{
    [Authored] private ResourcesReferenceSprite _legendaryBoxBackground = new();
    [Authored] private ResourcesReferenceSprite _goldBoxBackground = new();
    [Authored] private ResourcesReferenceSprite _freeBoxBackground = new();

    // A box is drawn in layers: the container, what rises out of it, the mask (its front wall) and the cover.
    [Authored] private ResourcesReferenceSprite _legendaryBoxIcon = new();
    [Authored] private ResourcesReferenceSprite _legendaryBoxMask = new();
    [Authored] private ResourcesReferenceSprite _legendaryBoxCover = new();
    [Authored] private ResourcesReferenceSprite _legendaryBoxContainer = new();
    [Authored] private ResourcesReferenceSprite _goldBoxIcon = new();
    [Authored] private ResourcesReferenceSprite _goldBoxMask = new();
    [Authored] private ResourcesReferenceSprite _goldBoxCover = new();
    [Authored] private ResourcesReferenceSprite _goldBoxContainer = new();
    [Authored] private ResourcesReferenceSprite _freeBoxIcon = new();
    [Authored] private ResourcesReferenceSprite _freeBoxMask = new();
    [Authored] private ResourcesReferenceSprite _freeBoxCover = new();
    [Authored] private ResourcesReferenceSprite _freeBoxContainer = new();
    /// <summary>
    /// The bronze and silver goal boxes have their own layers but no icon, background or name,
    /// because those lookups choose among the store's three looks only. The gold goal box has no
    /// fields here, as it borrows the layers of the store's gold box.
    /// </summary>
    [Authored] private ResourcesReferenceSprite _goalBronzeBoxMask = new();
    [Authored] private ResourcesReferenceSprite _goalBronzeBoxCover = new();
    [Authored] private ResourcesReferenceSprite _goalBronzeBoxContainer = new();
    [Authored] private ResourcesReferenceSprite _goalSilverBoxMask = new();
    [Authored] private ResourcesReferenceSprite _goalSilverBoxCover = new();
    [Authored] private ResourcesReferenceSprite _goalSilverBoxContainer = new();
    [Authored] private ResourcesReferenceSprite _bossBoxMask = new();
    [Authored] private ResourcesReferenceSprite _bossBoxCover = new();
    [Authored] private ResourcesReferenceSprite _bossBoxContainer = new();
    [Authored] private ResourcesReferenceSprite _specialDealBoxMask = new();
    [Authored] private ResourcesReferenceSprite _specialDealCover = new();
    [Authored] private ResourcesReferenceSprite _specialDealContainer = new();

    [Authored] private Color _legendaryBoxBannerColor;
    [Authored] private Color _goldyBoxBannerColor;
    [Authored] private Color _freeBoxBannerColor;
    [Authored] private Color _legendaryBoxTitleColor;
    [Authored] private Color _goldyBoxBannerTitleColor;
    [Authored] private Color _freeBoxBannerTitleColor;
    [Authored] private string _legendaryBoxName = "";
    [Authored] private string _goldBoxName = "";
    [Authored] private string _freeBoxName = "";

    [Authored] private ResourcesReferenceSprite _timeskipBackground = new();
    [Authored] private ResourcesReferenceSprite _commonTimeskipIcon = new();
    [Authored] private ResourcesReferenceSprite _rareTimeskipIcon = new();
    [Authored] private ResourcesReferenceSprite _epicTimeskipIcon = new();
    [Authored] private ResourcesReferenceSprite _colaBackground = new();
    [Authored] private ResourcesReferenceSprite _commonColaIcon = new();
    [Authored] private ResourcesReferenceSprite _rareColaIcon = new();
    [Authored] private ResourcesReferenceSprite _epicColaIcon = new();
    [Authored] private ResourcesReferenceSprite _coinBackground = new();
    /// <summary>
    /// The number in each name is the card type that shows the icon, as GetCoinIconByType passes
    /// them in this order.
    /// </summary>
    [Authored] private ResourcesReferenceSprite _CoinIcon_1 = new();
    [Authored] private ResourcesReferenceSprite _CoinIcon_2 = new();
    [Authored] private ResourcesReferenceSprite _CoinIcon_3 = new();
    [Authored] private ResourcesReferenceSprite _CoinIcon_4 = new();
    [Authored] private ResourcesReferenceSprite _CoinIcon_5 = new();
    [Authored] private ResourcesReferenceSprite _CoinIcon_6 = new();
    [Authored] private ResourcesReferenceSprite _BusinessCardBackgroundSprite = new();
    [Authored] private ResourcesReferenceSprite _SpecialDealCashSprite = new();
    [Authored] private ResourcesReferenceSprite _SpecialDealColaSprite = new();
    [Authored] private ResourcesReferenceSprite _SpecialDealCoinSprite = new();

    [Authored] public Color TimeSkipTitleColor { get; private set; }
    [Authored] public Color TimeSkipDetailColor { get; private set; }
    [Authored] public Color TimeSkipInnerLightColor { get; private set; }
    [Authored] public Color ColaTitleColor { get; private set; }
    [Authored] public Color ColaDetailColor { get; private set; }
    [Authored] public Color ColaInnerLightColor { get; private set; }
    [Authored] public Color CoinTitleColor { get; private set; }
    [Authored] public Color CoinDetailColor { get; private set; }
    [Authored] public Color CoinInnerLightColor { get; private set; }

    [Authored] public string LackCoinMsg { get; private set; } = "Not Enough Gold Coins";
    [Authored] public string LackColaMsg { get; private set; } = "Not Enough Cola";
    [Authored] public string IapInvalidMsg { get; private set; } = "Not Available Anymore";

    /// <summary>
    /// These getters may return null: the reference object always exists, but its asset is passed
    /// on unchecked.
    /// </summary>
    public Sprite? TimeskipBackground => _timeskipBackground.asset;
    public Sprite? ColaBackground => _colaBackground.asset;
    public Sprite? CoinBackground => _coinBackground.asset;
    public Sprite? BusinessCardBackgroundSprite => _BusinessCardBackgroundSprite.asset;

    /// <summary>
    /// Cover, container and mask come from the same LayersOf entry, so the three sprites of one box
    /// type belong together. Ask for all three with the same type when drawing a box.
    /// </summary>
    public Sprite? GetBoxCoverByType(OrvoBoxType type) => LayersOf(type).Cover.asset;

    public Sprite? GetBoxContainerByType(OrvoBoxType type) => LayersOf(type).Container.asset;

    public Sprite? GetBoxMaskByType(OrvoBoxType type) => LayersOf(type).Mask.asset;

    /// <summary>
    /// Uses the coarser store mapping, not LayersOf. A GoalGold box therefore has gold layers but
    /// the free background, since PickStoreBox matches only StoreLegendary and StoreGold and sends
    /// all other types to free. The icon, name and colours below follow the same rule.
    /// </summary>
    public Sprite? GetBoxBackgroundByType(OrvoBoxType type) =>
        type.PickStoreBox(_freeBoxBackground, _goldBoxBackground, _legendaryBoxBackground).asset;

    public Sprite? GetBoxIconByType(OrvoBoxType type) => type.PickStoreBox(_freeBoxIcon, _goldBoxIcon, _legendaryBoxIcon).asset;

    /// <summary>
    /// PickStoreBox takes free, gold, legendary in that order. The three arguments share one type,
    /// so a swap would compile and quietly show the wrong colour.
    /// </summary>
    public Color GetBoxBannerColor(OrvoBoxType type) =>
        type.PickStoreBox(_freeBoxBannerColor, _goldyBoxBannerColor, _legendaryBoxBannerColor);

    public Color GetBoxTitleColor(OrvoBoxType type) =>
        type.PickStoreBox(_freeBoxBannerTitleColor, _goldyBoxBannerTitleColor, _legendaryBoxTitleColor);

    public string GetBoxNameByType(OrvoBoxType type) => type.PickStoreBox(_freeBoxName, _goldBoxName, _legendaryBoxName);

    /// <summary>
    /// The light colours are kept in the shared colour settings, so this call goes through
    /// UIConfigService and may load that asset on first use.
    /// </summary>
    public Color GetBoxLightColorByType(OrvoBoxType type)
    {
        var colors = UIConfigService.Instance.ColorSetting;
        return type.PickStoreBox(colors.StoreFreeLightColor, colors.StoreGoldLightColor, colors.StoreLegendaryLightColor);
    }

    /// <summary>
    /// ByCardType takes the icon at type minus 1. Type 2 gives the rare icon at index 1, while 0,
    /// -1 or 4 lies outside 1 to 3 and gives the common one.
    /// </summary>
    public Sprite? GetTimeSkipIconByType(int type) => ByCardType(type, _commonTimeskipIcon, _rareTimeskipIcon, _epicTimeskipIcon);

    public Sprite? GetColaIconByType(int type) => ByCardType(type, _commonColaIcon, _rareColaIcon, _epicColaIcon);

    /// <summary>
    /// Six icons widen the valid range to 1 to 6: type 6 gives the last icon, and 7 falls back to
    /// the first. Adding an icon to the end of this list extends the range by itself, because
    /// ByCardType checks against the list's length.
    /// </summary>
    public Sprite? GetCoinIconByType(int type) =>
        ByCardType(type, _CoinIcon_1, _CoinIcon_2, _CoinIcon_3, _CoinIcon_4, _CoinIcon_5, _CoinIcon_6);

    /// <summary>
    /// Pick expects cash, coins, cola, which is not the order in which the fields are declared. A
    /// currency outside these three picks null, and the conditional access then returns null
    /// instead of throwing.
    /// </summary>
    public Sprite? GetSpecialDealCardIcon(UserData.Currency currency) =>
        currency.Pick(_SpecialDealCashSprite, _SpecialDealCoinSprite, _SpecialDealColaSprite, null)?.asset;

    /// <summary>The most that a box can hold, as one line of rich text.</summary>
    public string BoxContent(ChanceOfGettingInfo info, bool withLineBreak)
    {
        // A part is left out when its maximum is not above zero, so a box with 3 cards, no cola
        // and no cash yields the card part alone, and a box with nothing yields an empty string.
        // The trailing spaces separate a part from the next one.
        var cards = info.MaxNumOfCards > 0 ? $"<size=120%><sprite=5></size>  x{info.MaxNumOfCards}  " : "";
        var colas = info.MaxNumOfColas > 0 ? $"<size=120%><sprite=4></size> x{info.MaxNumOfColas}    " : "";
        // The break is placed inside the cash part, not added between parts, so a box without cash
        // never ends in an empty line.
        var lineBreak = withLineBreak ? "\n" : "";
        // Cash goes through the money formatter, unlike the card and cola counts, which are
        // written as they are.
        var cash = info.MaxNumOfCash > 0 ? $"{lineBreak}<sprite=11> x{FormatUtils.MoneyToString(info.MaxNumOfCash)}  " : "";
        return cards + colas + cash;
    }

    // Card types count from 1; an unknown one looks like the first.
    private static Sprite? ByCardType(int type, params ReadOnlySpan<ResourcesReferenceSprite> icons) =>
        icons[type >= 1 && type <= icons.Length ? type - 1 : 0].asset;

    /// <summary>
    /// The one place that decides which types share layers: GoalGold and StoreGold use the same
    /// set, and any type without an arm, None included, is drawn as the free box. A new box type
    /// with its own art needs an arm here, or it will look free without any error.
    /// </summary>
    private BoxLayers LayersOf(OrvoBoxType type) => type switch
    {
        OrvoBoxType.GoalBronze => new(_goalBronzeBoxCover, _goalBronzeBoxContainer, _goalBronzeBoxMask),
        OrvoBoxType.GoalSilver => new(_goalSilverBoxCover, _goalSilverBoxContainer, _goalSilverBoxMask),
        OrvoBoxType.GoalGold or OrvoBoxType.StoreGold => new(_goldBoxCover, _goldBoxContainer, _goldBoxMask),
        OrvoBoxType.StoreLegendary => new(_legendaryBoxCover, _legendaryBoxContainer, _legendaryBoxMask),
        OrvoBoxType.Boss => new(_bossBoxCover, _bossBoxContainer, _bossBoxMask),
        OrvoBoxType.SpecialDeal => new(_specialDealCover, _specialDealContainer, _specialDealBoxMask),
        _ => new(_freeBoxCover, _freeBoxContainer, _freeBoxMask),
    };

    /// <summary>
    /// Holds references, not sprites, so choosing a set reads no asset until a caller picks one
    /// layer. The order is cover, container, mask, and as all three have the same type, a swapped
    /// argument in LayersOf would go unnoticed by the compiler.
    /// </summary>
    private readonly record struct BoxLayers(
        ResourcesReferenceSprite Cover, ResourcesReferenceSprite Container, ResourcesReferenceSprite Mask);
}
