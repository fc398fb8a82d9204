/*
 * Checks each goal row against the chapter's map, the cards and the rows before it. InspectGoal
 * picks the first problem that applies and leaves the details to the ProblemOf methods, where null
 * means that the goal is fine. Two sets carry over from chapter to chapter: the kinds of goal seen
 * so far, and the characters that the player surely has. The chapters must therefore be inspected
 * in rising order, and the kinds can be judged only after the last one.
 */
namespace Velmora.Harness;

/// <summary>Each goal can be met on its chapter's map, and what it needs is given before it.</summary>
public sealed class GoalRowCheck : SeasonCheck
{
    private readonly HashSet<GoalType> _usedKinds = [];

    /// <summary>The characters that the player has at the start of the chapter, whichever goals were left out.</summary>
    private readonly HashSet<int> _certainCrew = [];

    private static IReadOnlyList<ActiveBusinessConfig> Map => Season.ActiveBusinessConfigs;

    protected override void Inspect()
    {
        // Must come before the chapters are inspected, because ProblemOfCharacter reads this set
        // from the first goal on.
        _certainCrew.UnionWith(
            Config.CharacterConfigs.Where(character => character.IsMainCharacter).Select(character => character.Id));
        base.Inspect();
        // None and TradeTimes are left out because InspectGoal refuses any goal of these kinds.
        var unused = Enum.GetValues<GoalType>().Except([GoalType.None, GoalType.TradeTimes, .. _usedKinds]).ToList();
        Require(
            unused.Count == 0,
            DataManager.SeasonPath(DataManager.LastSeasonIndex),
            $"no chapter has a goal of kind {string.Join(", ", unused)}");
    }

    protected override void InspectSeason()
    {
        // Appending the reserved value makes a goal that uses it show up as a duplicate, so one
        // test covers both rules.
        Require(
            AreDistinct(Season.GoalConfig.AllRows.Select(goal => goal.GoalID).Append(GoalData.NotStarted)),
            "goal ids must differ and not be 0");
        foreach (var lib in GoalOrders.Libs)
        {
            var rows = Config.FindGoalConfigsByLib(lib) ?? [];
            Require(rows.Count > 0 && rows.All(goal => goal.GoalLib == lib), $"the {lib} list needs rows, all of them marked {lib}");
        }

        foreach (var goal in Season.GoalConfig.AllRows)
        {
            // Noted before the row is inspected, so a goal with a problem still counts as a use of
            // its kind.
            _usedKinds.Add(goal.GoalType);
            Guard(Season.ResourcePath, () => InspectGoal(goal));
        }

        // Even a fight without a single tap keeps the first stage's share of the boss box.
        var prizes = DataText.Ids(Config.FindStoreBoxItemConfigByType(OrvoBoxType.Boss)?.NormalAward);
        // Added after the chapter's goals, so the boss prizes help only later chapters. If the
        // first stage gives 2 rewards, only the first two ids count; without stages none do.
        _certainCrew.UnionWith(CertainCharacters(prizes.Take(Config.BossFightStageInfos.FirstOrDefault()?.RewardNum ?? 0)));
    }

    private static int LastMilestone(ActiveBusinessConfig placed) => placed.Breakpoints.LastOrDefault()?.Level ?? 0;

    /// <summary>
    /// Each level has one perk, so the count is the highest level. An unknown card gives 0, which
    /// puts any level out of reach.
    /// </summary>
    private static int TopLevel(IUpgradeableConfig? card) => card?.GetUpgradeBonuses().Count ?? 0;

    /// <summary>
    /// A row that asks for an upgrade does not prove that the business is built, so only rows of
    /// other kinds for the same business count.
    /// </summary>
    private static bool IsBuiltBefore(GoalItemConfig goal) =>
        RowsBefore(goal).Exists(row => row.BusinessId == goal.BusinessId && row.GoalType != GoalType.TheBusinessUpgradeRequirement);

    private static bool AreCoinsGivenBefore(GoalItemConfig goal, int price) =>
        RowsBefore(goal).Sum(row => CertainAmount(row.GoalReward, UserData.Currency.Coins)) >= price;

    private void InspectGoal(GoalItemConfig goal)
    {
        // Null has two meanings here, that the goal names no business or that its business is not
        // on the map. The switch tells them apart by looking at BusinessId again.
        var placed = goal.BusinessId is { } id ? Config.FindActiveBusinessById(id) : null;
        // The first matching arm wins, so the order carries meaning. Cash goals come before the
        // test for numbers above 0 because 0 is a valid mode for them. The test for the map comes
        // before the arms that use placed without a null check.
        var problem = goal.GoalType switch
        {
            GoalType.None or GoalType.TradeTimes => "is of a kind that nothing feeds",
            GoalType.MoneyCollection => ProblemOfCashGoal(goal),
            _ when DataText.Fields(goal.Parameter).Any(field => DataText.Int(field) < 1) => "needs numbers above 0",
            _ when goal.BusinessId is not null && placed is null => "names a business that is not on the map",
            GoalType.BusinessCollection or GoalType.TheBusinessUpgradeRequirement when !IsBuiltBefore(goal) =>
                "comes before its business is built",
            GoalType.BusinessAutoCollection when !placed!.AutoCollectInfo.IsSupportAutoCollect =>
                "names a business without automation",
            GoalType.BusinessAutoCollection => ProblemOfCharacter(goal, placed!.AutoCollectInfo.AutoCollectCharacterId),
            GoalType.PropPurchase => ProblemOfPurchase(goal),
            _ when IsBeyondReach(goal, placed) => "asks for more than the chapter's milestones or the card's levels reach",
            GoalType.TheCharacterUpgradeRequirement => ProblemOfCharacter(goal, goal.Field(0)),
            _ => null,
        };
        Require(problem is null, $"goal {goal.GoalID} {problem}");
    }

    /// <summary>
    /// Compares what is asked with the most that the map or the card offers. With fields 3 and 50,
    /// BusinessesCustomerRequirement needs three businesses whose last milestone is at 50 or more;
    /// if the map has two, the goal is out of reach.
    /// </summary>
    private static bool IsBeyondReach(GoalItemConfig goal, ActiveBusinessConfig? placed) => goal.GoalType switch
    {
        GoalType.BusinessCollection => goal.Field(1) < 1,
        GoalType.TheBusinessCustomerRequirement => goal.Field(1) > LastMilestone(placed!),
        GoalType.BusinessesCustomerRequirement => goal.Field(0) > Map.Count(business => LastMilestone(business) >= goal.Field(1)),
        GoalType.TotalCustomerRequirement => goal.Field(0) > Map.Sum(LastMilestone),
        GoalType.MilestoneTotalRequirement => goal.Field(0) > Map.Sum(business => business.Breakpoints.Count),
        GoalType.TheBusinessUpgradeRequirement => goal.Field(1) > TopLevel(FindBusiness(goal.Field(0))),
        GoalType.TheCharacterUpgradeRequirement => goal.Field(1) > TopLevel(FindCharacter(goal.Field(0))),
        GoalType.BusinessesUpgradeRequirement =>
            goal.Field(0) > Map.Count(business => TopLevel(FindBusiness(business.RelativeBusinessId)) >= goal.Field(1)),
        _ => false,
    };

    /// <summary>
    /// Exactly two fields are accepted, a mode and a factor. Mode 0 without an earlier row is
    /// caught first, whatever its factor; with one, it falls through to the same factor test as
    /// mode 1.
    /// </summary>
    private static string? ProblemOfCashGoal(GoalItemConfig goal) => DataText.Fields(goal.Parameter) switch
    {
        ["0", _] when RowsBefore(goal).Count == 0 => "is worked out from the revenue before anything is built",
        ["0" or "1", var factor] when DataText.Number(factor) > 0 => null,
        _ => "needs the mode 0 or 1 and a factor above 0",
    };

    /// <summary>
    /// The free box needs no coins, so it has no condition. A goal without a box gives null and
    /// ends in the last arm.
    /// </summary>
    private static string? ProblemOfPurchase(GoalItemConfig goal) => goal.Box?.BoxType switch
    {
        OrvoBoxType.StoreFree => null,
        OrvoBoxType.StoreGold => AreCoinsGivenBefore(goal, GoldBox.CoinsCost) ? null : "comes before the coins for its box",
        OrvoBoxType.StoreLegendary => AreCoinsGivenBefore(goal, LegendaryBox.CoinsCost) ? null : "comes before the coins for its box",
        _ => "names no box of the store",
    };

    /// <summary>
    /// Either source is enough: a character held since before this chapter, or one that an earlier
    /// row surely rewards.
    /// </summary>
    private string? ProblemOfCharacter(GoalItemConfig goal, int characterId) =>
        _certainCrew.Contains(characterId)
            || RowsBefore(goal).Exists(row => CertainCharacters(DataText.Ids(row.GoalReward)).Contains(characterId))
            ? null
            : $"needs character {characterId}, whom neither an earlier boss box nor an earlier row of its list surely gives";
}
