/*
 * Turns a reward or a reward item into the sprites, colours and texts of its card. Most methods
 * branch on the item's PropType: a currency is decoded from RewardId by CurrencyOf, while a
 * business or character is looked up in its service by CardOf, so level and rarity are those of
 * the moment. Art comes partly from the fields here and partly from the store, character and
 * business settings. The methods change nothing, and a type they do not know gets a neutral result
 * such as null, white or an empty text.
 */
namespace Velmora.View;

/// <summary>How a reward is shown: a goal's reward icon, and everything on the card of one reward item.</summary>
public sealed class GoalAwardIconConfig : DataAsset
{
    /// <summary>
    /// Negative, so that it cannot be mistaken for a real number of cards.
    /// </summary>
    private const int NoLimit = -1;

    [Authored] private ResourcesReferenceSprite _iconOrvoGold = new();
    [Authored] private ResourcesReferenceSprite _iconOrvoSilver = new();
    [Authored] private ResourcesReferenceSprite _iconOrvoCopper = new();
    [Authored] private ResourcesReferenceSprite _cashSprite = new();
    [Authored] private ResourcesReferenceSprite _coinSprite = new();
    [Authored] private ResourcesReferenceSprite _colaSprite = new();
    [Authored] private ResourcesReferenceSprite _cashCardBackground = new();
    /// <summary>
    /// Second set of icons, used by GetGoalCompleteSprite; only boxes and currencies have one.
    /// </summary>
    [Authored] private ResourcesReferenceSprite _iconOrvoGoldGoalCompleted = new();
    [Authored] private ResourcesReferenceSprite _iconOrvoSilverGoalCompleted = new();
    [Authored] private ResourcesReferenceSprite _iconOrvoCopperGoalCompleted = new();
    [Authored] private ResourcesReferenceSprite _cashSpriteGoalCompleted = new();
    [Authored] private ResourcesReferenceSprite _coinSpriteGoalCompleted = new();
    [Authored] private ResourcesReferenceSprite _colaSpriteGoalCompleted = new();
    [Authored] private Color _epicCharacterCardTypeTextColor;
    [Authored] private Color _rareCharacterCardTypeTextColor;
    [Authored] private Color _commonCharacterCardTypeTextColor;
    [Authored] private Color _resourcesCardTypeTextColor;
    [Authored] private Color _businessCardTypeTextColor;

    [Authored] public Color CashInnerLightColor { get; private set; }
    [Authored] public Color BusinessInnerLightColor { get; private set; }

    /// <summary>
    /// Fetched from the service at each access, so this asset holds no reference to the other
    /// settings.
    /// </summary>
    private static StoreSetting Store => UIConfigService.Instance.StoreSetting;

    private static CharacterViewConfig Characters => UIConfigService.Instance.CharacterViewSetting;

    /// <summary>
    /// The lone item's icon comes first, and the box icon is used only when that gives null. The
    /// flag follows the item's type, not the sprite returned. A null reward gives null and false.
    /// </summary>
    public Sprite? GetAwardSprite(RewardInfo? reward, out bool isCharacterIcon) =>
        GetRewardCard(reward?.LoneItem(), out isCharacterIcon)
        ?? reward?.OrvoBoxType.PickGoalBox(_iconOrvoCopper, _iconOrvoSilver, _iconOrvoGold, null)?.asset;

    /// <summary>
    /// Same order of choice as GetAwardSprite, with the completed set of icons.
    /// </summary>
    public Sprite? GetGoalCompleteSprite(RewardInfo? reward, out bool isCharacterIcon) =>
        GetGetGoalCompleteRewardCard(reward?.LoneItem(), out isCharacterIcon)
        ?? reward?.OrvoBoxType
            .PickGoalBox(_iconOrvoCopperGoalCompleted, _iconOrvoSilverGoalCompleted, _iconOrvoGoldGoalCompleted, null)?.asset;

    public Sprite? GetRewardCard(RewardItem? item, out bool isCharacterIcon)
    {
        // A null item matches neither type, so the flag is false, and the switch below falls to
        // null.
        isCharacterIcon = item?.PropType is PropType.Character or PropType.CharacterCard;
        return item?.PropType switch
        {
            PropType.Currency => GetCurrencyRewardIcon(CurrencyOf(item)),
            PropType.BusinessCard => UIConfigService.Instance.BusinessIconConfig.GetBusinessIconAsset(item.RewardId)?.BusinessIconSprite,
            PropType.Character or PropType.CharacterCard => Characters.GetCharacterIconByCharacterId(item.RewardId),
            _ => null,
        };
    }

    public Sprite? GetGetGoalCompleteRewardCard(RewardItem? item, out bool isCharacterIcon)
    {
        // Called for a currency too, although its icon is then dropped, because the call also sets
        // the out flag.
        var icon = GetRewardCard(item, out isCharacterIcon);
        // Only a currency has completed art of its own here; cards keep their usual icon.
        return item?.PropType == PropType.Currency
            ? CurrencyOf(item).Pick(_cashSpriteGoalCompleted, _coinSpriteGoalCompleted, _colaSpriteGoalCompleted, null)?.asset
            : icon;
    }

    public Sprite? GetCurrencyRewardIcon(UserData.Currency currency) => currency.Pick(_cashSprite, _coinSprite, _colaSprite, null)?.asset;

    /// <summary>
    /// Cash has its colour here, while coins and cola share the store's, so a change there shows on
    /// reward cards too.
    /// </summary>
    public Color GetCurrencyInnerColor(UserData.Currency currency) =>
        currency.Pick(CashInnerLightColor, Store.CoinInnerLightColor, Store.ColaInnerLightColor, Color.White);

    public Sprite? GetCurrencyCardBackground(UserData.Currency currency) =>
        currency.Pick(_cashCardBackground.asset, Store.CoinBackground, Store.ColaBackground, null);

    public Sprite? GetBusinessCardBgSprite() => Store.BusinessCardBackgroundSprite;

    /// <summary>
    /// Characters get a background by rarity, while each currency has its own and all businesses
    /// share one.
    /// </summary>
    public Sprite? GetRewardCardBackground(RewardItem item) => item.PropType switch
    {
        PropType.Currency => GetCurrencyCardBackground(CurrencyOf(item)),
        PropType.BusinessCard => GetBusinessCardBgSprite(),
        PropType.Character or PropType.CharacterCard => Characters.GetCharacterItemBGByRarity(RarityOf(item)),
        _ => null,
    };

    public Color GetRewardCardInnerLightColor(RewardItem item) => item.PropType switch
    {
        PropType.Currency => GetCurrencyInnerColor(CurrencyOf(item)),
        PropType.BusinessCard => BusinessInnerLightColor,
        PropType.Character or PropType.CharacterCard => Characters.GetCharacterInnerLightColorByRarity(RarityOf(item)),
        _ => Color.White,
    };

    /// <summary>
    /// Whatever is neither currency nor business goes by rarity, which is None when no card is
    /// found.
    /// </summary>
    public Color GetCardTypeTextColor(RewardItem item) => item.PropType switch
    {
        PropType.Currency => _resourcesCardTypeTextColor,
        PropType.BusinessCard => _businessCardTypeTextColor,
        _ => RarityOf(item)
            .Pick(_commonCharacterCardTypeTextColor, _rareCharacterCardTypeTextColor, _epicCharacterCardTypeTextColor, Color.White),
    };

    /// <summary>
    /// A card that cannot be found reads as Common here, whereas RarityOf gives None. The text is
    /// the enum member's name.
    /// </summary>
    public string GetCardRarityDesc(RewardItem item) =>
        item.PropType == PropType.Currency ? "Resource" : (CardOf(item)?.GetItemRarity() ?? ItemRarity.Common).ToString();

    /// <summary>
    /// Matches on the card's class. A currency has no card, so it reaches the last arm, as does an
    /// id that its service does not find, which gives an empty name.
    /// </summary>
    public string GetRewardCardName(RewardItem item) => CardOf(item) switch
    {
        GalleryBusiness business => business.BusinessConfig.DisplayName,
        Character character => character.CharacterConfig.DisplayName,
        _ => item.PropType == PropType.Currency ? CurrencyOf(item).Pick("Cash", "Coin", "Cola", "") : "",
    };

    /// <summary>The card's level; a currency shows its glyph in that place.</summary>
    public string GetRewardLevel(RewardItem item) => item.PropType == PropType.Currency
        ? CurrencyOf(item).Pick("<size=120%><sprite=11></size>", "<size=180%><sprite=2></size>", "<size=180%><sprite=4></size>", "")
        : $"{CardOf(item)?.GetCurrentLevel()}";

    public int RewardLevelLimitCount(RewardItem item) => RewardLevelLimitCount(item.PropType, item.RewardId);

    /// <summary>The cards that the next level needs, or -1.</summary>
    public int RewardLevelLimitCount(PropType propType, int rewardId)
    {
        var card = CardOf(propType, rewardId);
        // A business card can count towards a level in any state, a character card only once the
        // character is unlocked. PropType.Character gets -1 even though CardOf finds its card.
        var canLevelUp = propType == PropType.BusinessCard || (propType == PropType.CharacterCard && card?.IsUnlocked() == true);
        // Each missing link gives -1: no card or no upgrade costs. An unlocked character whose
        // next level costs 20 cards gives 20, a locked one -1.
        return canLevelUp ? card?.GetUpgradeCosts()?.Card ?? NoLimit : NoLimit;
    }

    /// <summary>
    /// Valid only for PropType.Currency, where RewardId holds the currency's number. The cast
    /// checks nothing, so a business id would pass as a currency; test the type first.
    /// </summary>
    private static UserData.Currency CurrencyOf(RewardItem item) => (UserData.Currency)item.RewardId;

    /// <summary>
    /// None stands for an item without a card, currencies included.
    /// </summary>
    private static ItemRarity RarityOf(RewardItem item) => CardOf(item)?.GetItemRarity() ?? ItemRarity.None;

    private static CommonUpgradeable? CardOf(RewardItem item) => CardOf(item.PropType, item.RewardId);

    /// <summary>
    /// The id alone is not enough, since it is looked up among businesses or among characters
    /// depending on the type.
    /// </summary>
    private static CommonUpgradeable? CardOf(PropType propType, int id) => propType switch
    {
        PropType.BusinessCard => BusinessService.Instance.FindBusinessInGalleryById(id),
        PropType.Character or PropType.CharacterCard => CharacterService.Instance.FindCharacterById(id),
        _ => null,
    };
}
