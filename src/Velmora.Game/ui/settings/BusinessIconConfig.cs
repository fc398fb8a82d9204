/*
 * Answers lookups of authored icons, plots and offsets by business id or bonus kind. Business
 * icons are searched in a list and remembered in a dictionary; plots come straight from an
 * authored dictionary, and offsets from a list searched at each call. An unknown id gives null for
 * an icon or a plot and zero for an offset.
 */
namespace Velmora.View;

/// <summary>Each business's icon, land and offsets, and the icons of the bonus kinds.</summary>
public sealed class BusinessIconConfig : DataAsset
{
    /// <summary>
    /// Filled by FindAndCache as ids are asked for. An entry stays once found, so a later change to
    /// the authored list does not reach ids already looked up.
    /// </summary>
    private readonly Dictionary<int, BusinessIconAsset> _businessIconAssetDic = [];

    [Authored] private BusinessIconAsset _allIconSprite = new();
    [Authored] private BusinessIconAsset _battleIconSprite = new();
    [Authored] private List<BusinessIconAsset> _businessIconSprites = [];
    [Authored] private BonusIconAsset _revenueBonusIconAsset = new();
    [Authored] private BonusIconAsset _speedBonusIconAsset = new();
    [Authored] private BonusIconAsset _tapPowerIconAsset = new();
    [Authored] private BusinessMapLandConfigDictionary _businessMapLandConfigDictionary = new();
    [Authored] private List<BusinessOffsetConfig> _businessOffsetConfigs = [];

    /// <summary>
    /// The first request for an id scans the list and later ones hit the dictionary. An id without
    /// an icon is not remembered, so it is scanned for each time.
    /// </summary>
    public BusinessIconAsset? GetBusinessIconAsset(int businessId) =>
        _businessIconAssetDic.GetValueOrDefault(businessId) ?? FindAndCache(businessId);

    public BusinessIconAsset GetAllIconAsset() => _allIconSprite;

    public BusinessIconAsset GetBossFightIconAsset() => _battleIconSprite;

    /// <summary>
    /// The kind picks the field; the BonusType stored in the asset is not compared, so the two have
    /// to agree in the data.
    /// </summary>
    public BonusIconAsset? GetBonusIconAssetByBonusType(BonusType type) => type switch
    {
        BonusType.RevenueProfit => _revenueBonusIconAsset,
        BonusType.SpeedProfit => _speedBonusIconAsset,
        BonusType.TapPowerProfit => _tapPowerIconAsset,
        _ => null,
    };

    /// <summary>
    /// Goes by the dictionary's key, not by the Id inside the entry.
    /// </summary>
    public BusinessMapLandIconConfig? GetBusinessMapLandIconConfigByBusinessId(int businessId) =>
        _businessMapLandConfigDictionary.dictionary.GetValueOrDefault(businessId);

    /// <summary>
    /// A business without an entry is not shifted, which a caller cannot tell from an authored
    /// offset of zero.
    /// </summary>
    public Vector2 GetBusinessOffset(int id) => FindOffsets(id)?.Offset ?? Vector2.Zero;

    public Vector2 GetBusinessOffsetInBusinessList(int id) => FindOffsets(id)?.OffsetInBusinessList ?? Vector2.Zero;

    /// <summary>
    /// The assignment is also the result, so a hit is stored and returned in one step. If two
    /// entries share an id, the first in the list wins.
    /// </summary>
    private BusinessIconAsset? FindAndCache(int businessId) =>
        _businessIconSprites.Find(icon => icon.BusinessId == businessId) is { } found ? _businessIconAssetDic[businessId] = found : null;

    /// <summary>
    /// Both offsets of a business sit in one entry, so one search serves the map and the gallery.
    /// </summary>
    private BusinessOffsetConfig? FindOffsets(int id) => _businessOffsetConfigs.Find(offsets => offsets.Id == id);

    /// <summary>The icon of a business, of all businesses or of the boss fight.</summary>
    public sealed class BusinessIconAsset
    {
        [Authored] private ResourcesReferenceSprite _businessIconSprite = new();

        [Authored] public int BusinessId { get; private set; }
        [Authored] public Color BgColor { get; private set; }

        /// <summary>
        /// Read through the reference at each access, and may be null.
        /// </summary>
        public Sprite? BusinessIconSprite => _businessIconSprite.asset;
    }

    /// <summary>The icon of a bonus kind.</summary>
    public sealed class BonusIconAsset
    {
        [Authored] public BonusType BonusType { get; private set; }
        [Authored] public Color BgColor { get; private set; }
        [Authored] public ResourcesReferenceSprite BonusIconSprite { get; private set; } = new();
    }

    /// <summary>The plot that a business stands on.</summary>
    public sealed class BusinessMapLandIconConfig
    {
        [Authored] public int Id { get; private set; }
        [Authored] public ResourcesReferenceSprite MapLandIconReferenceSprite { get; private set; } = new();

        /// <summary>It is drawn for the right of the road.</summary>
        [Authored] public bool IsRight { get; private set; }

        public Sprite? MapLandIcon => MapLandIconReferenceSprite.asset;
    }

    /// <summary>How far a business is shifted on the map and in the gallery.</summary>
    public sealed class BusinessOffsetConfig
    {
        [Authored] public int Id { get; private set; }
        [Authored] public Vector2 Offset { get; private set; }
        [Authored] public Vector2 OffsetInBusinessList { get; private set; }
    }

    /// <summary>The lands by business id.</summary>
    public sealed class BusinessMapLandConfigDictionary : SerializableDictionary<int, BusinessMapLandIconConfig>
    {
        /// <summary>
        /// Lets a plain dictionary be assigned where this type is expected, such as to the config's
        /// land field.
        /// </summary>
        public static implicit operator BusinessMapLandConfigDictionary(Dictionary<int, BusinessMapLandIconConfig> lands) =>
            new() { dictionary = lands };
    }
}
