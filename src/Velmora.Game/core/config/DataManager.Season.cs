/*
 * Holds one season at a time and answers lookups in it. LoadSeasonData replaces the season and
 * rebuilds the three dictionaries from it, so it has to run before the lookups can find anything,
 * and again at each change of season. Awards and businesses are found through those dictionaries,
 * while goals are read from the season's own lists.
 */
namespace Velmora.Data;

// The active season's content.
public sealed partial class DataManager
{
    public const string SeasonConfigPath = "GameData/Season/{0}/SeasonConfig";

    private const int GoldSpecialBoxSeason = 2;
    private const int FreeSpecialBoxSeason = 4;

    private Dictionary<int, List<RewardItemConfig>> _rewardConfigsDictionary = [];
    private Dictionary<int, ActiveBusinessConfig> _seasonActiveBusinessDic = [];
    private Dictionary<int, ActiveBusinessConfig> _autoCollectCharacterWithBusinessDic = [];

    /// <summary>An empty season until the first one is loaded.</summary>
    public SeasonConfig SeasonConfig { get; private set; } = new();

    /// <summary>
    /// Puts the index into the path: 3 gives GameData/Season/3/SeasonConfig.
    /// </summary>
    public static string SeasonPath(int seasonIndex) => string.Format(SeasonConfigPath, seasonIndex);

    /// <summary>
    /// Only probes for the content and leaves the loaded season as it is.
    /// </summary>
    public bool HasSeason(int seasonIndex) => Resources.Load<SeasonConfig>(SeasonPath(seasonIndex)) is not null;

    /// <exception cref="ContentException">The season's file is missing or malformed.</exception>
    public void LoadSeasonData(int seasonIndex)
    {
        // Require comes first, so when the season's file cannot be loaded, the previous season and
        // its dictionaries stay in place together.
        SeasonConfig = Resources.Require<SeasonConfig>(SeasonPath(seasonIndex));
        // An award can span several rows, so they are grouped and not indexed singly: rows with
        // the ids 7, 7 and 9 give two entries, the first holding two rows in their authored order.
        _rewardConfigsDictionary = SeasonConfig.RewardConfig.RewardItemConfigs
            .GroupBy(row => row.AwardID)
            .ToDictionary(award => award.Key, award => award.ToList());
        _seasonActiveBusinessDic = IndexBy(SeasonConfig.ActiveBusinessConfigs, business => business.GetUniqueId());
        // Businesses without auto-collect are left out, so that their character id cannot hide a
        // real match. If two businesses name the same character, the later row wins.
        _autoCollectCharacterWithBusinessDic = IndexBy(
            SeasonConfig.ActiveBusinessConfigs.Where(business => business.AutoCollectInfo.IsSupportAutoCollect),
            business => business.AutoCollectInfo.AutoCollectCharacterId);
    }

    public ActiveBusinessConfig? FindActiveBusinessById(int businessId) => _seasonActiveBusinessDic.GetValueOrDefault(businessId);

    /// <summary>The business on this map that the character automates.</summary>
    public ActiveBusinessConfig? FindCharacterAutoCollectBusiness(int characterId) =>
        _autoCollectCharacterWithBusinessDic.GetValueOrDefault(characterId);

    public IReadOnlyList<RewardItemConfig>? GetRewardItemsConfigByID(int awardID) =>
        _rewardConfigsDictionary.GetValueOrDefault(awardID);

    /// <summary>The library's rows; null, never an empty list, when it has none.</summary>
    public IReadOnlyList<GoalItemConfig>? FindGoalConfigsByLib(GoalLib goalLib)
    {
        var rows = goalLib switch
        {
            GoalLib.Easy => SeasonConfig.GoalConfig.EasyGoalItemsConfig,
            GoalLib.Medium => SeasonConfig.GoalConfig.MediumGoalItemsConfig,
            GoalLib.Hard => SeasonConfig.GoalConfig.HardGoalItemsConfig,
            _ => [],
        };
        return rows.Count > 0 ? rows : null;
    }

    /// <summary>
    /// Searches all the goal rows in order; with a duplicate id the first row wins, unlike in the
    /// dictionaries built by IndexBy.
    /// </summary>
    public GoalItemConfig? FindGoalItemConfigById(int goalId) =>
        SeasonConfig.GoalConfig.AllRows.FirstOrDefault(row => row.GoalID == goalId);

    /// <summary>
    /// Depends on the player's progress and not on the season loaded here.
    /// </summary>
    public bool IsSupportGoldSpecialBox() => Player.Progress.ActiveSeasonIndex == GoldSpecialBoxSeason;

    public bool IsSupportFreeSpecialBox() => Player.Progress.ActiveSeasonIndex == FreeSpecialBoxSeason;
}
