namespace Velmora.Harness;

/// <summary>Decides what to do with cash: invest while that pays for itself sooner than the nearest goal could be saved for.</summary>
internal static class CashPlanner
{
    /// <summary>A business without automation is collected late, and not at all while the player is away.</summary>
    private const double ManualShare = 0.5;

    /// <summary>Makes the best purchase; null while saving for it.</summary>
    public static TimeSpan? Spend(IHands hands)
    {
        var map = BusinessService.Instance.ActiveBusinessesInMap;
        var income = map.Sum(Income);
        var goal = GoalService.Instance.ActiveGoalSubItems.Where(goal => !goal.CanClaimGoal())
            .Select(goal => TowardsGoal(goal, map))
            .OfType<Errand>()
            .MinBy(errand => errand.TotalCost);
        var investment = map.SelectMany(Investments)
            .MinBy(option => option.Payback + (Math.Max(0, option.Step.Cost - Player.Data.Cash) / income));
        var shortfall = goal?.TotalCost - Player.Data.Cash;
        var isWorthIt = goal is null || investment!.Payback < shortfall / income;
        var step = income == 0 ? Grow(map[0], 1) : isWorthIt ? investment!.Step : goal!.Step;
        return step.Cost <= Player.Data.Cash ? step.Buy(hands) : null;
    }

    /// <summary>Builds the business, or buys customers as its buy button would: one, or all it can up to the next milestone.</summary>
    public static Purchase Grow(Business business, int wanted)
    {
        if (!business.IsBuilt)
        {
            return new Purchase(business.BuildCost, hands => hands.Build(business));
        }

        return new Purchase(Price(business, 1), hands =>
        {
            MultiBuyService.GetMultipleLevelUpCost(MultiBuyService.MultiBuyState.Max, business, out var affordable);
            var buysAll = wanted > 1 && affordable <= wanted * 2;
            return hands.AddCustomers(business, buysAll ? MultiBuyService.MultiBuyState.Max : MultiBuyService.MultiBuyState.x1);
        });
    }

    private static double Price(Business business, int customers) => business.IsBuilt
        ? MultiBuyService.GetLevelUpTotalCost(business, customers)
        : business.BuildCost + business.GetNextUpgradeCostAtLevel(2, customers - 1);

    private static double RatePerCustomer(Business business) => business.ProductionRevenue / business.ProductionDuration
        / Math.Max(1, business.CustomerCount) * (business.hasAutoCollect ? 1 : ManualShare);

    private static double Income(Business business) => RatePerCustomer(business) * business.CustomerCount;

    private static int? ToMilestone(Business business) =>
        business is { IsBuilt: true, CurrentBreakpointLevel: < int.MaxValue }
            ? business.CurrentBreakpointLevel - business.CustomerCount
            : null;

    private static IEnumerable<Investment> Investments(Business business)
    {
        var rate = RatePerCustomer(business);
        yield return new Investment(Grow(business, 1), Price(business, 1) / rate);
        if (ToMilestone(business) is { } missing)
        {
            var factor = business.ActiveBusinessConfig.Breakpoints[business.ReachedBreakpointCount].Upgrade.UpgradeBonusAmount;
            var gain = (rate * business.CurrentBreakpointLevel * factor) - Income(business);
            yield return new Investment(Grow(business, missing), Price(business, missing) / gain);
        }

        if (Automate(business) is { } automation)
        {
            // Worth more than it looks: it also earns while the player is away, and spares the taps.
            yield return new Investment(automation, automation.Cost <= Player.Data.Cash ? 0 : automation.Cost / Income(business));
        }
    }

    private static Purchase? Automate(Business business)
    {
        var terms = business.GetAutoCollectInfo();
        var level = CharacterService.Instance.FindCharacterById(terms.AutoCollectCharacterId)?.GetCurrentLevel();
        var isOffered = business is { IsBuilt: true, hasAutoCollect: false }
            && terms.IsSupportAutoCollect
            && Player.Features.IsAutoCollectUnlocked
            && level >= terms.RequiredCharacterLevel;
        return isOffered ? new Purchase(terms.AutoCollectCost, hands => hands.Automate(business)) : null;
    }

    private static Errand? TowardsGoal(GoalSubItem goal, List<Business> map)
    {
        var row = goal.GoalItemConfig;
        var named = map.Find(business => business.BusinessID == row.BusinessId);
        var missing = (int)(goal.MaxProgress - goal.CurrentProgress);
        return row.GoalType switch
        {
            GoalType.TheBusinessCustomerRequirement => Cheapest([(named!, missing)]),
            _ when named is { IsBuilt: false } => Cheapest([(named, 1)]),
            GoalType.BusinessAutoCollection => Automate(named!) is { } automation ? new Errand(automation, automation.Cost) : null,
            GoalType.BusinessesCustomerRequirement =>
                Cheapest(map.Select(business => (business, row.Field(1) - business.CustomerCount)), missing),
            GoalType.TotalCustomerRequirement =>
                Cheapest(map.Select(business => (business, business.IsBuilt ? Math.Min(missing, 5) : 1)), 1, missing / 5.0),
            GoalType.MilestoneTotalRequirement =>
                Cheapest(map.Select(business => (business, business.IsBuilt ? ToMilestone(business) ?? 0 : 1)), 1, missing),
            _ => null,
        };
    }

    // The cheapest of some lots of customers. The goal needs that many of the lots, or about that many rounds of the cheapest.
    private static Errand? Cheapest(IEnumerable<(Business Business, int Customers)> lots, int needed = 1, double rounds = 1)
    {
        var chosen = lots.Where(lot => lot.Customers > 0)
            .Select(lot => new Errand(Grow(lot.Business, lot.Customers), Price(lot.Business, lot.Customers)))
            .OrderBy(errand => errand.TotalCost)
            .Take(needed)
            .ToList();
        return chosen.Count == 0 ? null : chosen[0] with { TotalCost = chosen.Sum(errand => errand.TotalCost) * Math.Max(1, rounds) };
    }

    /// <summary>One tap that costs at least this much.</summary>
    public sealed record Purchase(double Cost, Func<IHands, TimeSpan> Buy);

    /// <param name="Payback">The seconds that the income gained takes to earn the price back.</param>
    private sealed record Investment(Purchase Step, double Payback);

    /// <summary>The next purchase towards a goal, and about what all of them will cost.</summary>
    private sealed record Errand(Purchase Step, double TotalCost);
}
