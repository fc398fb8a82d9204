/*
 * Catches anything a relaunch loses, by turning the live services into plain values and comparing
 * two such records. Tour.Relaunch takes one before quitting and one afterwards, then calls
 * FindLoss on the earlier with the later as its argument. FindLoss also reads BusinessService
 * itself, so it has to run while the relaunched game is the live one.
 */
namespace Velmora.Harness;

/// <summary>What a player would notice missing after a relaunch.</summary>
internal sealed record SaveSnapshot(string[] Belongings, double Cash, double[] Figures, double[] Progress)
{
    /// <summary>The save keeps 15 digits.</summary>
    private const double Rounding = 1e-13;

    public static SaveSnapshot Take()
    {
        var goals = GoalService.Instance.ActiveGoalSubItems;
        // Compared as exact text in this order, so only values that must not move at all belong
        // here.
        string[] belongings =
        [
            $"chapter {Player.Progress.ActiveSeasonIndex}, {Player.Progress.ReachedGoalCount} goals",
            $"{Player.Data.Coins} coins, {Player.Data.Cola} cola",
            .. Cards.All.Select(
                card => $"{card.PropType} {card.PropId} level {card.GetCurrentLevel()} x{card.GetNumberOfOwnedCards()}"),
            .. BusinessService.Instance.ActiveBusinessesInMap.Select(business =>
                $"{business.DisplayName} {business.CustomerCount} auto {business.hasAutoCollect}"),
            .. goals.Select(goal => $"goal {goal.GoalItemConfig.GoalID}"),
            .. Enum.GetValues<EventType>().Where(Player.Features.IsUnlocked).Select(feature => feature.ToString()),
        ];
        double[] figures =
        [
            .. goals.Select(goal => goal.MaxProgress),
            .. BusinessService.Instance.AllGalleryBusinesses.SelectMany(card => new[] { card.ProductionRevenue, card.Duration }),
        ];
        return new(belongings, Player.Data.Cash, figures, [.. goals.Select(goal => goal.CurrentProgress)]);
    }

    /// <summary>
    /// What differs in the snapshot of the next launch. Cash and progress may have grown, since stalls keep working.
    /// </summary>
    public string? FindLoss(SaveSnapshot after)
    {
        // No away reward counts as zero. With 100 cash, 50 earned away and 10 for one cycle of
        // each auto-collecting business, 150 to 160 passes.
        var awayCash = BusinessService.Instance.AwayReward?.AwayCashAmount ?? 0;
        var oneCycleEach = BusinessService.Instance.ActiveBusinessesInMap.Where(business => business.hasAutoCollect)
            .Sum(business => business.ProductionRevenue);
        if (!after.Belongings.SequenceEqual(Belongings))
        {
            var (lost, found) = (Belongings.Except(after.Belongings), after.Belongings.Except(Belongings));
            return $"[{string.Join("; ", lost)}] into [{string.Join("; ", found)}]";
        }

        if (IsBelow(after.Cash, Cash + awayCash) || IsBelow(Cash + awayCash + oneCycleEach, after.Cash))
        {
            return $"the cash from {Cash} and {awayCash} earned away to {after.Cash}";
        }

        // Zip pairs by position. That is sound for goals because the check of belongings has
        // already matched their ids in order.
        var figuresMoved = Figures.Zip(after.Figures)
            .Any(pair => IsBelow(pair.First, pair.Second) || IsBelow(pair.Second, pair.First));
        return figuresMoved || after.Progress.Zip(Progress, IsBelow).Contains(true) ? "a goal or a business's pay" : null;
    }

    /// <summary>
    /// The slack is relative: for a bound of 1e15 it is about 100, so 1e15 - 50 is not below it but
    /// 1e15 - 200 is.
    /// </summary>
    private static bool IsBelow(double value, double bound) => value < bound * (1 - Rounding);
}
