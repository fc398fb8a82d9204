/*
 * Brings a single season goal to the point where it can be claimed, by carrying out or paying for
 * what it asks. TryFinishGoalItem picks the action by goal type; goals that need many steps go
 * through LoopActionUntilFinish, which repeats a step until the goal is claimable or the step
 * stops helping. The steps build businesses, add customers, upgrade cards and open boxes, and
 * grant currency where the player falls short. Claiming is left to SimulatorSeasonGoal, which asks
 * for another goal after each claim.
 */
using Velmora.Simulate;

namespace GMCommand;

// Doing what each kind of goal asks. A step grants what it lacks, and answers whether it changed anything.
public sealed partial class GMHelper
{
    /// <summary>Ends a loop whose step always succeeds but never helps, such as opening a box that holds no cards.</summary>
    private const int MaxFruitlessSteps = 500;

    private static List<Business> MapBusinesses => BusinessService.Instance.ActiveBusinessesInMap;

    public bool TryFinishGoalItem(GoalSubItem goalSubItem)
    {
        var (id, target) = (goalSubItem.TheBusinessId, goalSubItem.MaxProgress);
        // Saturating keeps a huge target at int.MaxValue instead of letting it wrap to a wrong or
        // negative count.
        var count = int.CreateSaturating(Math.Round(target));
        bool Repeat(Func<bool> step) => LoopActionUntilFinish(goalSubItem, step);

        return goalSubItem.GoalItemConfig.GoalType switch
        {
            GoalType.BusinessBuild => TryBuildBusiness(id),
            GoalType.BusinessCollection => TryCollectFromBusiness(id, count),
            GoalType.BusinessAutoCollection => TryAutoCollectBusiness(id),
            GoalType.TheBusinessCustomerRequirement => Repeat(() => TryAddCustomerForOneBusiness(id)),
            GoalType.BusinessesCustomerRequirement => Repeat(() => TryAddCustomerForBusinesses(count)),
            GoalType.TotalCustomerRequirement or GoalType.MilestoneTotalRequirement =>
                Repeat(() => TryAddCustomerForBusinesses(MapBusinesses.Count)),
            GoalType.MoneyCollection => Grant(UserData.Currency.Cash, target),
            GoalType.TheBusinessUpgradeRequirement => Repeat(() => TryUpgrade(BusinessService.Instance.FindBusinessInGalleryById(id))),
            GoalType.BusinessUpgradeTimes or GoalType.BusinessesUpgradeRequirement =>
                Repeat(() => UpgradeRequirement(BusinessService.Instance.AllGalleryBusinesses)),
            GoalType.TheCharacterUpgradeRequirement =>
                Repeat(() => TryUpgrade(CharacterService.Instance.FindCharacterById(goalSubItem.TheCharacterId))),
            GoalType.CharacterUpgradeTimes => Repeat(() => UpgradeRequirement(CharacterService.Instance.AllCharacters)),
            GoalType.CardCollection => Repeat(TryAddCard),
            GoalType.ColaSpend => GrantAndSpendCola(target),
            GoalType.ColaCollection => Grant(UserData.Currency.Cola, target),
            GoalType.PropPurchase => TryOpenGoldBox(),
            _ => false,
        };
    }

    public bool LoopActionUntilFinish(GoalSubItem goalSubItem, Func<bool> action)
    {
        // Counts steps in a row without progress, and any progress sets it back to 0. After 500
        // such steps the next pass gives up before calling the action again, unless the goal has
        // become claimable.
        var fruitless = 0;
        while (!goalSubItem.CanClaimGoal())
        {
            var progress = goalSubItem.CurrentProgress;
            if (fruitless >= MaxFruitlessSteps || !action())
            {
                return false;
            }

            fruitless = goalSubItem.CurrentProgress > progress ? 0 : fruitless + 1;
        }

        return true;
    }

    public bool TryBuildBusiness(int buildBusinessId) => Built(buildBusinessId) is not null;

    public bool TryCollectFromBusiness(int businessId, int times)
    {
        var business = Built(businessId);
        // With no business the loop does nothing and the method answers false. With zero times it
        // still builds the business and answers true.
        for (var collected = 0; collected < times; collected++)
        {
            business?.CollectProduction(directly: true);
        }

        return business is not null;
    }

    public bool TryAutoCollectBusiness(int businessId)
    {
        if (BusinessService.Instance.FindBusinessInMapById(businessId) is not { } business)
        {
            return false;
        }

        var terms = business.GetAutoCollectInfo();
        // Checked before anything is built, upgraded or granted, so a refusal here leaves the
        // player's state as it was.
        if (business.hasAutoCollect || !terms.IsSupportAutoCollect)
        {
            var reason = business.hasAutoCollect ? "Already AutoCollect Business:" : "Not Support AutoCollect Business:";
            LoggerUtils.LogCustomException(reason + businessId);
            return false;
        }

        // Short-circuiting matters: the character is not upgraded if the business could not be
        // built. What was built or upgraded stays even when a later step fails.
        if (!TryBuildBusiness(businessId) || !TryRaiseAutomator(terms))
        {
            return false;
        }

        CoverCost("Unlock", terms.AutoCollectCost);
        business.UnlockAutoCollect();
        return business.hasAutoCollect;
    }

    public bool TryAddCustomerForOneBusiness(int businessId)
    {
        if (Built(businessId) is not { } business || !business.HasMilestoneLeft())
        {
            return false;
        }

        // Success is judged by the customer count itself, so an addition that had no effect
        // answers false and can end the caller's loop.
        var before = business.CustomerCount;
        business.AddCustomers(business.CurrentBreakpointLevel, 0);
        return business.CustomerCount > before;
    }

    public bool TryAddCustomerForBusinesses(int requireCount)
    {
        // The number is only a minimum for the map; the step below still serves every business on
        // it. Callers that pass MapBusinesses.Count always get past this check.
        if (MapBusinesses.Count < requireCount)
        {
            LoggerUtils.LogCustomException($"activeBusinessesInMap Count is below than {requireCount}");
            return false;
        }

        var anyGrew = false;
        // The |= operator does not short-circuit, so the remaining businesses still get customers
        // after one has grown. On an empty map the answer is false.
        MapBusinesses.ForEach(business => anyGrew |= TryAddCustomerForOneBusiness(business.BusinessID));
        return anyGrew;
    }

    public bool TryAddCard()
    {
        var anyGrew = TryAddCustomerForBusinesses(MapBusinesses.Count);
        // The box is tried first so that it is opened even when customers were added; with the
        // operands swapped, growth would skip it.
        return TryOpenGoldBox() || anyGrew;
    }

    public bool TryUpgrade(CommonUpgradeable? commonUpgradeable)
    {
        // Null arrives when a lookup finds no card, or when UpgradeRequirement has no unlocked
        // card with a next level and MinBy returns null. Answering false ends the loop.
        if (commonUpgradeable is not { } card)
        {
            return false;
        }

        var name = $"{card.GetUpgradeableType()}{card.PropId}";
        if (!card.HasNextLevel())
        {
            LoggerUtils.LogCustomException($"No Next Level {name}");
            return false;
        }

        if (Grants.PayableUpgrade(card) is not { } missing)
        {
            return false;
        }

        // A material shortage is made good in coins, by the amount the missing materials are
        // worth, before the upgrade is made.
        if (!missing.CanAffordUpgradeByMaterial)
        {
            Log.Info($"Not Enough Material To Upgrade {name}");
            Grant(UserData.Currency.Coins, missing.MissingEqualsCoinsAmount);
        }

        return Grants.Upgrade(card);
    }

    /// <summary>Upgrades the lowest card that has a next level.</summary>
    public bool UpgradeRequirement<T>(IEnumerable<T> allUpgradeables) where T : CommonUpgradeable =>
        TryUpgrade(allUpgradeables.Where(card => card.IsUnlocked() && card.HasNextLevel()).MinBy(card => card.GetCurrentLevel()));

    /// <summary>The map's business, which is built first if need be; null when that fails.</summary>
    private static Business? Built(int businessId)
    {
        var business = BusinessService.Instance.FindBusinessInMapById(businessId);
        // True for null as well as for a built business, so both are returned as they are and only
        // an unbuilt one goes on to be paid for.
        if (business is not { IsBuilt: false })
        {
            return business;
        }

        CoverCost("Build", business.BuildCost);
        return business.Build() ? business : null;
    }

    private static void CoverCost(string purpose, double cost)
    {
        // Grants the full cost, not the difference: with 30 cash and a cost of 100 the player ends
        // up with 130. The spending itself is left to the caller's next step.
        if (!Player.Data.CanAfford(UserData.Currency.Cash, cost))
        {
            Log.Info($"NotEnoughCash To {purpose}:Cost={cost} Cash={Player.Data.Cash}");
            Grant(UserData.Currency.Cash, cost);
        }
    }

    private static bool Grant(UserData.Currency currency, double amount)
    {
        Player.Data.AddCurrency(currency, amount);
        return true;
    }

    private static bool GrantAndSpendCola(double amount)
    {
        // The amount is added first so that the spending is covered whatever the balance was; the
        // two then cancel out.
        Player.Data.AddCurrency(UserData.Currency.Cola, amount);
        Player.Data.SpendCurrency(UserData.Currency.Cola, amount);
        return true;
    }

    private static bool TryOpenGoldBox()
    {
        if (ShopService.Instance.CreateGoldBoxIfNotExist() is not { } box)
        {
            return false;
        }

        Grants.BuyBox(box);
        return ShopService.Instance.TryClaimOrvoBox(box, Grants.ConfirmAtOnce);
    }

    private bool TryRaiseAutomator(AutoCollectInfo terms)
    {
        var character = CharacterService.Instance.FindCharacterById(terms.AutoCollectCharacterId);
        // Comparing a null level is false, so an unknown character skips the loop and the method
        // answers false. Otherwise the level is read again after each upgrade, and one failed
        // upgrade ends the climb.
        while (character?.GetCurrentLevel() < terms.RequiredCharacterLevel)
        {
            if (!TryUpgrade(character))
            {
                return false;
            }
        }

        return character is not null;
    }
}
