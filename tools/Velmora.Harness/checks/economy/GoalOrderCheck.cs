/*
 * Walks the orders in which a chapter's goals can be claimed and requires that none of them stalls
 * the chapter or passes by something the player needs. InspectSeason has GoalOrders explore the
 * chapter under three rules: every claim allowed, goals that can be spoilt left unclaimed, and
 * only the Easy slot used. The first walk is kept as a list, which the lessons, the goals that
 * bring characters and InspectSafetyNets then search. CanBeSpoilt supplies the rule for the second
 * walk.
 */
namespace Velmora.Harness;

/// <summary>No order of claims and no spending locks a chapter or leaves a feature closed for good.</summary>
public sealed class GoalOrderCheck : SeasonCheck
{
    private const int FreeBoxChapter = 3;

    /// <summary>The features that goals open when they are shown, each by the chapter that teaches it.</summary>
    private static readonly Lesson[] Lessons =
    [
        new("automation", 1, goal => goal is { GoalType: GoalType.BusinessAutoCollection, BusinessId: 1 }),
        new("the characters", 2, goal => goal is { GoalType: GoalType.BusinessAutoCollection, BusinessId: not 1 }),
        new("the store", 2, IsGoldBox),
        new("renovating", 3, goal => goal.GoalType == GoalType.TheBusinessUpgradeRequirement),
        new("the free box", FreeBoxChapter, IsFreeBox),
        new("the cola offer", 4, goal => goal.GoalType == GoalType.ColaCollection),
    ];

    protected override void InspectSeason()
    {
        var required = Season.RequireReachGoalCount;
        var orders = new GoalOrders();
        // Kept as a list because it is searched several times, and Explore would walk all the
        // orders again for each search.
        var all = orders.Explore((_, _, _) => true).ToList();

        // Takes the worst case, in which each goal that can be spoilt is never claimed. The walk
        // is lazy, so it ends at the first stuck situation, and null means that there is none.
        var stuck = orders.Explore((goal, _, situation) => !CanBeSpoilt(goal, situation)).FirstOrDefault(IsStuck);
        Require(stuck is null, $"the chapter can get stuck below its {required} goals {stuck}");
        var alone = orders.Explore((_, lib, _) => lib == GoalLib.Easy).FirstOrDefault(IsStuck);
        Require(alone is null, $"the Easy slot alone ends below the chapter's {required} goals {alone}");

        foreach (var lesson in Lessons.Where(lesson => lesson.Chapter == SeasonIndex))
        {
            // A feature opens when its goal is shown, claimed or not. Situations count from the
            // required number of claims on, since the chapter can end there with other goals still
            // open.
            var missed = all.Find(situation => situation.Claimed.Length >= required && !situation.Shown.Any(lesson.Opens));
            Require(missed is null, $"the chapter can end without opening {lesson.Feature} {missed}");
        }

        foreach (var goal in Season.GoalConfig.AllRows.Where(goal => CertainCharacters(DataText.Ids(goal.GoalReward)).Any()))
        {
            // Only dead ends are searched, because in other situations the goal may still come up
            // after a further claim.
            var skipped = all.Find(situation => situation.IsDeadEnd && !situation.Shown.Contains(goal));
            Require(skipped is null, $"goal {goal.GoalID} brings a character but is skipped {skipped}");
        }

        InspectSafetyNets(all);

        // Running out of claims is no harm once the number is reached: with 5 required, a dead end
        // after 4 claims is stuck and one after 5 is not.
        bool IsStuck(GoalOrders.Situation situation) => situation.IsDeadEnd && situation.Claimed.Length < required;
    }

    private static bool IsGoldBox(GoalItemConfig goal) => goal.Box?.BoxType == OrvoBoxType.StoreGold;

    private static bool IsFreeBox(GoalItemConfig goal) => goal.Box?.BoxType == OrvoBoxType.StoreFree;

    /// <summary>
    /// Reaching a level takes one step fewer than its number: level 3 looks at steps 0 and 1, and
    /// level 1 at none, so it costs nothing. A missing cost is null, which differs from 0 and
    /// therefore counts as costing cola.
    /// </summary>
    private static bool CostsCola(int characterId, int level)
    {
        var rarity = FindCharacter(characterId)?.GetItemRarity() ?? ItemRarity.None;
        return Enumerable.Range(0, Math.Max(0, level - 1))
            .Any(step => Config.GetUpgradeCostsByRarity(rarity, step, UpgradeableType.Character)?.Cola != 0);
    }

    // Whether a player can make the goal impossible: by using up what it counts, or by spending what only the free box renews.
    private bool CanBeSpoilt(GoalItemConfig goal, GoalOrders.Situation situation)
    {
        var isRenewable = SeasonIndex > FreeBoxChapter || situation.Shown.Any(IsFreeBox);
        // The order of the arms matters. Milestones and counted upgrades are used up for good, so
        // they are judged before the renewable case, which clears the kinds that only need
        // currency. Automation without terms on the map counts as spoilable.
        return goal.GoalType switch
        {
            GoalType.MilestoneTotalRequirement => RowsBefore(goal).Count > 0,
            GoalType.BusinessUpgradeTimes or GoalType.CharacterUpgradeTimes => true,
            _ when isRenewable => false,
            GoalType.BusinessAutoCollection => Config.FindActiveBusinessById(goal.Field(0))?.AutoCollectInfo is not { } terms
                || CostsCola(terms.AutoCollectCharacterId, terms.RequiredCharacterLevel),
            GoalType.PropPurchase or GoalType.CardCollection or GoalType.ColaSpend or GoalType.ColaCollection => true,
            GoalType.TheCharacterUpgradeRequirement or GoalType.TheBusinessUpgradeRequirement => true,
            GoalType.BusinessesUpgradeRequirement => true,
            _ => false,
        };
    }

    private void InspectSafetyNets(List<GoalOrders.Situation> all)
    {
        if (SeasonIndex >= FreeBoxChapter)
        {
            var gifts = Config.FindStoreBoxItemConfigByType(OrvoBoxType.StoreFree)?.NormalAward ?? "";
            var renews = CertainAmount(gifts, UserData.Currency.Coins) > 0 && CertainAmount(gifts, UserData.Currency.Cola) > 0;
            Require(renews, "the free box must surely give coins and cola, so that both can be earned again");
        }

        // The legendary box opens on a claim, and any one claim can be left out. The last chapter is never left.
        if (SeasonIndex == DataManager.LastSeasonIndex)
        {
            // Situations that are not dead ends pass, since the gold box goal may still be claimed
            // from there.
            var isCertain = all.TrueForAll(situation => !situation.IsDeadEnd || situation.Claimed.Any(IsGoldBox));
            Require(isCertain, "the last chapter needs a gold box goal that cannot be skipped, or the legendary box may never open");
        }
    }

    private sealed record Lesson(string Feature, int Chapter, Func<GoalItemConfig, bool> Opens);
}
