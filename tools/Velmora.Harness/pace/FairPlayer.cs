namespace Velmora.Harness;

/// <summary>
/// A sensible player who pays nothing, watches no video and is granted nothing. Only what the screens offer at that moment is used.
/// </summary>
/// <param name="hands">Makes the moves; by default straight through the services.</param>
public partial class FairPlayer(IHands? hands = null)
{
    public const int ClicksPerSecond = 4;

    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(2);

    protected IHands Hands { get; } = hands ?? new ServiceHands();

    protected static IReadOnlyList<GoalSubItem> Goals => GoalService.Instance.ActiveGoalSubItems;

    protected static List<Business> Map => BusinessService.Instance.ActiveBusinessesInMap;

    protected static bool CanEndChapter => GoalService.Instance.IsReachedBossGoal() && !Player.Progress.IsLastSeason;

    /// <summary>Makes one move, and says how long it keeps the player busy.</summary>
    public virtual TimeSpan Act() =>
        Claim(Goals.FirstOrDefault(goal => goal.CanClaimGoal())) ?? EndChapter(ClicksPerSecond) ?? Work();

    protected TimeSpan? Claim(GoalSubItem? goal) => goal is null ? null : Hands.Claim(goal);

    protected TimeSpan? EndChapter(int clicksPerSecond) => CanEndChapter ? Hands.EndChapter(clicksPerSecond) : null;

    /// <summary>Everything but claiming goals and ending the chapter.</summary>
    protected TimeSpan Work() => OpenBox() ?? ImproveCards() ?? CashPlanner.Spend(Hands) ?? Collect() ?? Idle;

    private TimeSpan? Collect() =>
        Map.Where(business => business._isCashWaiting).MaxBy(business => business.ProductionRevenue) is { } richest
            ? Hands.Collect(richest)
            : null;
}
