/*
 * Holds the authored pictures and colours for characters, and answers lookups by rarity, by bonus
 * type or by character id. Rarity lookups mostly go through Pick, which chooses one of three
 * values, or through PickOrWhite, which answers white for a rarity outside those three. Lookups by
 * id go through GetCharacterIconConfigByCharacterId and give null for an unknown id, so callers
 * must be ready for a missing picture. The list of special characters is worked out on demand and
 * then kept.
 */
namespace Velmora.View;

/// <summary>How characters are shown: their pictures, and the sprites and colours of each rarity.</summary>
public sealed class CharacterViewConfig : DataAsset
{
    [Authored] private ResourcesReferenceSprite _lockedCharacterItemBG = new();

    /// <summary>
    /// The common, rare and epic groups hold the same fields in the same order. A new kind of
    /// picture or colour needs one field in each group, and a getter that hands all three to Pick.
    /// </summary>
    [Authored] private ResourcesReferenceSprite _commonCharacterItemBG = new();
    [Authored] private ResourcesReferenceSprite _commonCharactergradeBG = new();
    [Authored] private ResourcesReferenceSprite _commonCharacterIconBG = new();
    [Authored] private ResourcesReferenceSprite _commonCharacterLevelBG = new();
    [Authored] private ResourcesReferenceSprite _commonCharacterDialogBG = new();
    [Authored] private ResourcesReferenceSprite _commonCharacterDialogBG2 = new();
    [Authored] private Color _commonCharacterDialogDetaiColor;
    [Authored] private Color _commonCharacterTextColor;
    [Authored] private Color _commonDialogTextColor;
    [Authored] private Color _commonInnerLightColor;

    [Authored] private ResourcesReferenceSprite _rareCharacterItemBG = new();
    [Authored] private ResourcesReferenceSprite _rareCharactergradeBG = new();
    [Authored] private ResourcesReferenceSprite _rareCharacterIconBG = new();
    [Authored] private ResourcesReferenceSprite _rareCharacterLevelBG = new();
    [Authored] private ResourcesReferenceSprite _rareCharacterDialogBG = new();
    [Authored] private ResourcesReferenceSprite _rareCharacterDialogBG2 = new();
    [Authored] private Color _rareCharacterDialogDetaiColor;
    [Authored] private Color _rareCharacterTextColor;
    [Authored] private Color _rareDialogTextColor;
    [Authored] private Color _rareInnerLightColor;

    [Authored] private ResourcesReferenceSprite _epicCharacterItemBG = new();
    [Authored] private ResourcesReferenceSprite _epicCharactergradeBG = new();
    [Authored] private ResourcesReferenceSprite _epicCharacterIconBG = new();
    [Authored] private ResourcesReferenceSprite _epicCharacterLevelBG = new();
    [Authored] private ResourcesReferenceSprite _epicCharacterDialogBG = new();
    [Authored] private ResourcesReferenceSprite _epicCharacterDialogBG2 = new();
    [Authored] private Color _epicCharacterDialogDetaiColor;
    [Authored] private Color _epicCharacterTextColor;
    [Authored] private Color _epicDialogTextColor;
    [Authored] private Color _epicInnerLightColor;

    [Authored] private ResourcesReferenceSprite _timeIcon = new();
    [Authored] private ResourcesReferenceSprite _moneyIcon = new();
    [Authored] private ResourcesReferenceSprite _manyMoneyIcon = new();
    [Authored] private ResourcesReferenceSprite _commonBgInBoxPreview = new();
    [Authored] private ResourcesReferenceSprite _rareBgInBoxPreview = new();
    [Authored] private ResourcesReferenceSprite _epicBgInBoxPreview = new();
    /// <summary>
    /// Gold, silver and copper stand for epic, rare and common in GetCharacterIconBgColorByRarity.
    /// </summary>
    [Authored] private Color _goldBgColor;
    [Authored] private Color _silverBgColor;
    [Authored] private Color _copperBgColor;
    [Authored] private Color _lockedInnerLightColor;
    /// <summary>
    /// May be null, in which case each lookup by id finds nothing.
    /// </summary>
    [Authored] private CharacterIconConfigDictionary? _characterIconConfigDictionary;
    [Authored] private ResourcesReferencePrefab _smallCharacterResourcesReferencePrefab = new();
    /// <summary>
    /// Indexed by the numeric value of ItemRarity, so the order of the colours must follow the
    /// enum.
    /// </summary>
    [Authored] private List<Color> _smallCharacterIconBgColors = [];

    /// <summary>
    /// Filled by the first read of SpecialCharacterIconConfigs that finds something; empty means
    /// not worked out yet.
    /// </summary>
    private List<CharacterIconConfig> _specialCharacterIconConfigs = [];

    public Color LockedInnerLightColor => _lockedInnerLightColor;

    /// <summary>
    /// The mark after asset only quiets the compiler. Nothing is checked here, so a prefab that did
    /// not load shows up as null at the caller.
    /// </summary>
    public SceneObject SmallCharacterPrefab => _smallCharacterResourcesReferencePrefab.asset!;

    /// <summary>
    /// Once the list has an entry it is kept, and later changes to the special ids are not seen. An
    /// empty result is not kept, so the next read tries again. Ids without pictures are dropped by
    /// OfType: with three ids, one of them without a config, the list has two entries, and
    /// positions in it need not match those in the id list.
    /// </summary>
    public IReadOnlyList<CharacterIconConfig> SpecialCharacterIconConfigs => _specialCharacterIconConfigs.Count > 0
        ? _specialCharacterIconConfigs
        : _specialCharacterIconConfigs =
            [.. DataManager.Instance.GetSpecialCharacterIdList().Select(GetCharacterIconConfigByCharacterId)
                .OfType<CharacterIconConfig>()];

    public Sprite? GetLockedCharacterItemBG() => _lockedCharacterItemBG.asset;

    /// <summary>
    /// This and the getters like it choose the reference first and read its asset after, so the
    /// sprites of the other two rarities are not touched.
    /// </summary>
    public Sprite? GetCharacterItemBGByRarity(ItemRarity rarity) =>
        Pick(rarity, _commonCharacterItemBG, _rareCharacterItemBG, _epicCharacterItemBG).asset;

    public Sprite? GetCharactergradeBGByRarity(ItemRarity rarity) =>
        Pick(rarity, _commonCharactergradeBG, _rareCharactergradeBG, _epicCharactergradeBG).asset;

    public Sprite? GetCharacterIconBGByRarity(ItemRarity rarity) =>
        Pick(rarity, _commonCharacterIconBG, _rareCharacterIconBG, _epicCharacterIconBG).asset;

    public Sprite? GetCharacterLevelBGByRarity(ItemRarity rarity) =>
        Pick(rarity, _commonCharacterLevelBG, _rareCharacterLevelBG, _epicCharacterLevelBG).asset;

    public Sprite? GetCharacterDialogBG(ItemRarity rarity) =>
        Pick(rarity, _commonCharacterDialogBG, _rareCharacterDialogBG, _epicCharacterDialogBG).asset;

    public Sprite? GetCharacterDialogBGSecondary(ItemRarity rarity) =>
        Pick(rarity, _commonCharacterDialogBG2, _rareCharacterDialogBG2, _epicCharacterDialogBG2).asset;

    public Color GetCharacterTextColorByRarity(ItemRarity rarity) =>
        Pick(rarity, _commonCharacterTextColor, _rareCharacterTextColor, _epicCharacterTextColor);

    public Color GetCharacterDialogTitleColorByRarity(ItemRarity rarity) =>
        Pick(rarity, _commonDialogTextColor, _rareDialogTextColor, _epicDialogTextColor);

    /// <summary>
    /// The fallback here is the epic colour, where Pick falls back to common. A rarity such as None
    /// therefore gets the epic detail colour but the common title colour.
    /// </summary>
    public Color GetCharacterDialogDetailColorByRarity(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Common => _commonCharacterDialogDetaiColor,
        ItemRarity.Rare => _rareCharacterDialogDetaiColor,
        _ => _epicCharacterDialogDetaiColor,
    };

    /// <summary>
    /// A rarity outside the three gives white. LockedInnerLightColor is separate and has to be
    /// asked for by the caller.
    /// </summary>
    public Color GetCharacterInnerLightColorByRarity(ItemRarity rarity) =>
        PickOrWhite(rarity, _commonInnerLightColor, _rareInnerLightColor, _epicInnerLightColor);

    public Color GetCharacterIconBgColorByRarity(ItemRarity rarity) =>
        PickOrWhite(rarity, _copperBgColor, _silverBgColor, _goldBgColor);

    /// <summary>
    /// Throws when the list has no entry at that value. None is a real argument here, as
    /// SmallCharacter passes it for locked characters, so the list needs a colour for it as well.
    /// </summary>
    public Color GetSmallCharacterIconBgColorByRarity(ItemRarity rarity) => _smallCharacterIconBgColors[(int)rarity];

    /// <summary>
    /// SpeedProfit gets the time icon, and any other bonus type gets the one for much money.
    /// </summary>
    public Sprite? GetBonusIconByBonusType(BonusType type) => (type == BonusType.SpeedProfit ? _timeIcon : _manyMoneyIcon).asset;

    /// <summary>
    /// Null both when there is no dictionary and when the id is not in it. The question mark skips
    /// the rest of the chain, so the lookup does not run on a missing dictionary.
    /// </summary>
    public CharacterIconConfig? GetCharacterIconConfigByCharacterId(int id) =>
        _characterIconConfigDictionary?.dictionary.GetValueOrDefault(id);

    /// <summary>
    /// Null can mean an unknown id or a picture without an asset; the caller cannot tell which.
    /// </summary>
    public Sprite? GetCharacterIconByCharacterId(int id) => GetCharacterIconConfigByCharacterId(id)?.CharacterIcon;

    public Sprite? GetCharacterHeadByCharacterId(int id) => GetCharacterIconConfigByCharacterId(id)?.CharacterHeadSprite;

    /// <summary>
    /// Anything but Epic and Rare counts as common, so None gets the common look instead of an
    /// error.
    /// </summary>
    private static T Pick<T>(ItemRarity rarity, T common, T rare, T epic) => rarity switch
    {
        ItemRarity.Epic => epic,
        ItemRarity.Rare => rare,
        _ => common,
    };

    /// <summary>
    /// Tests for the three known rarities first, because Pick alone would turn an unknown one into
    /// common.
    /// </summary>
    private static Color PickOrWhite(ItemRarity rarity, Color common, Color rare, Color epic) =>
        rarity is ItemRarity.Common or ItemRarity.Rare or ItemRarity.Epic ? Pick(rarity, common, rare, epic) : Color.White;
}
