/*
 * Loads the configuration shared by all seasons and keeps it in memory for lookups. Initialize
 * must run first: it reads each asset by its path and indexes the money units and reward pools by
 * id. Other lookups scan a list or pass the question on to the loaded config object. The season's
 * content is loaded separately by LoadSeasonData, which uses the same IndexBy helper.
 */
namespace Velmora.Data;

/// <summary>Loads the game's configuration, and answers lookups in it with null for what is not configured.</summary>
public sealed partial class DataManager : Singleton<DataManager>, IManager
{
    public const int LastSeasonIndex = 14;
    public const int MinWelcomeBackSecond = 30;
    public const int MaxBusinessesCount = 8;

    public const string UnitsPath = "GameData/Units";
    /// <summary>
    /// A folder, read with LoadAll, unlike the other paths here, which each name a single asset.
    /// </summary>
    public const string CharacterConfigPath = "GameData/Config/Charactor";
    /// <summary>
    /// Names one asset despite the word folder: Initialize passes it to Require and takes the
    /// business list out of the wrapper.
    /// </summary>
    public const string BusinessesConfigFolder = "GameData/Config/BusinessesWrapper";
    public const string UpgradeCostConfig = "GameData/Config/Core Config";
    /// <summary>
    /// Shares its name with a type, as some of its neighbours do. In
    /// Require&lt;RewardPoolConfig&gt;(RewardPoolConfig) the first is the type and the second is
    /// this path.
    /// </summary>
    public const string RewardPoolConfig = "GameData/Config/RewardPoolConfig";
    public const string StoreBoxConfig = "GameData/Config/StoreBoxConfig";
    public const string BossFightConfig = "GameData/Config/BossFightConfig";
    public const string SpecialDealConfig = "GameData/Config/SpecialDealConfig";

    private Dictionary<int, string> _unitsDictionary = [];
    private Dictionary<int, RewardPoolItemConfig> _rewardPoolDictionary = [];
    /// <summary>
    /// The configs start as empty objects, so the properties that read through them do not meet a
    /// null reference before Initialize has run.
    /// </summary>
    private CoreSetting _upgradeCostConfig = new();
    private StoreBoxConfig _storeBoxConfig = new();
    private BossFightConfig _bossFightConfig = new();
    private SpecialDealConfig _specialDealConfig = new();

    public IReadOnlyList<BusinessConfig> BusinessConfigs { get; private set; } = [];

    public IReadOnlyList<CharacterConfig> CharacterConfigs { get; private set; } = [];

    public IReadOnlyList<SpecialDealLocalItemConfig> SpecialDealLocalItemConfigs => _specialDealConfig.SpecialDealItems;

    public IReadOnlyList<BossFightStageInfo> BossFightStageInfos => _bossFightConfig.BossFightStageInfos;

    public int BossFightMaxTouchFingerNum => _bossFightConfig.MaxTouchFingerNum;

    public float BossFightTouchTimeFrequency => _bossFightConfig.TouchTimeFrequency;

    public float BossFightTime => _bossFightConfig.BossFightTime;

    /// <summary>
    /// Read from its cache at each call; Initialize neither loads nor keeps it.
    /// </summary>
    public OrvoRemoteConfig OrvoRemoteConfig => OrvoConfigCache.Instance.RemoteConfig;

    /// <summary>Loads what all seasons share.</summary>
    /// <exception cref="ContentException">A file is missing or malformed.</exception>
    public void Initialize()
    {
        // Indexing first and picking the abbreviation afterwards lets a repeated unit through,
        // with the last row winning, where a direct ToDictionary would throw.
        _unitsDictionary = IndexBy(Resources.Require<MoneyUnits>(UnitsPath).Units, row => row.unit)
            .ToDictionary(entry => entry.Key, entry => entry.Value.abbr);
        // An empty folder raises no error by itself, so the count is checked here; otherwise the
        // game would start without characters. The fields are assigned one after another, so a
        // failure at any step leaves the earlier ones already replaced.
        CharacterConfigs = Resources.LoadAll<CharacterConfig>(CharacterConfigPath) is { Count: > 0 } characters
            ? characters
            : throw new ContentException(CharacterConfigPath, "the folder is missing or holds no character");
        BusinessConfigs = Resources.Require<BusinessesWrapper>(BusinessesConfigFolder).BusinessConfigs;
        _upgradeCostConfig = Resources.Require<CoreSetting>(UpgradeCostConfig);
        // Keyed by pool id for FindRewardPoolItemById; of two pools with the same id the later one
        // is kept.
        _rewardPoolDictionary = IndexBy(
            Resources.Require<RewardPoolConfig>(RewardPoolConfig).RewardPoolItemConfigs, pool => pool.PoolId);
        _storeBoxConfig = Resources.Require<StoreBoxConfig>(StoreBoxConfig);
        _bossFightConfig = Resources.Require<BossFightConfig>(BossFightConfig);
        _specialDealConfig = Resources.Require<SpecialDealConfig>(SpecialDealConfig);
    }

    public void ResetOnContentChanged()
    {
    }

    /// <summary>
    /// An unknown id gives null, so callers have to check the result.
    /// </summary>
    public RewardPoolItemConfig? FindRewardPoolItemById(int rewardPoolId) => _rewardPoolDictionary.GetValueOrDefault(rewardPoolId);

    public BoxConfig? FindStoreBoxItemConfigByType(OrvoBoxType boxType) => _storeBoxConfig.GetStoreBoxConfigByBoxType(boxType);

    public BoxConfig? FindStoreBoxItemConfigById(int boxId) => _storeBoxConfig.GetStoreBoxConfigByBoxId(boxId);

    /// <summary>
    /// Scans the list on each call and takes the first row with the id, whereas the indexed tables
    /// keep the last.
    /// </summary>
    public SpecialDealLocalItemConfig? FindSpecialDealLocalItemConfigById(int specialDealID) =>
        SpecialDealLocalItemConfigs.FirstOrDefault(row => row.SpecialDealID == specialDealID);

    public UpgradeCost? GetUpgradeCostsByRarity(ItemRarity rarity, int upgradeLevel, UpgradeableType upgradeableType) =>
        _upgradeCostConfig.GetUpgradeCostsByRarity(rarity, upgradeLevel, upgradeableType);

    public IReadOnlyList<int> GetSpecialCharacterIdList() => _upgradeCostConfig.SpecialCharacterIdList;

    public IReadOnlyList<int> GetFightCharacterIdList() => _upgradeCostConfig.FightCharacterIdList;

    /// <summary>The abbreviation of a power of 1000; empty when it has none.</summary>
    public string GetUnitAbbr(int unit) => _unitsDictionary.GetValueOrDefault(unit, "");

    // Unlike ToDictionary, a later row with the same key replaces the earlier one.
    private static Dictionary<int, T> IndexBy<T>(IEnumerable<T> rows, Func<T, int> key) =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.Last());
}
