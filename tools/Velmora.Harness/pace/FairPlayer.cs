namespace Velmora.Harness;

/// <summary>
/// A sensible player who pays nothing, watches no video and is granted nothing. Each move takes about as long as its taps and
/// dialogs would, and only what the screens offer at that moment is used.
/// </summary>
public partial class FairPlayer
{
    protected static readonly TimeSpan Tap = TimeSpan.FromSeconds(0.5);
    protected static readonly TimeSpan Dialog = TimeSpan.FromSeconds(4);
    protected static readonly TimeSpan BoxOpening = TimeSpan.FromSeconds(8);

    private const int ClicksPerSecond = 4;

    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Party = TimeSpan.FromSeconds(30);

    protected static IReadOnlyList<GoalSubItem> Goals => GoalService.Instance.ActiveGoalSubItems;

    protected static List<Business> Map => BusinessService.Instance.ActiveBusinessesInMap;

    protected static bool CanEndChapter => GoalService.Instance.IsReachedBossGoal() && !Player.Progress.IsLastSeason;

    /// <summary>Makes one move, and says how long it keeps the player busy.</summary>
    public virtual TimeSpan Act() =>
        Claim(Goals.FirstOrDefault(goal => goal.CanClaimGoal())) ?? EndChapter(ClicksPerSecond) ?? Work();

    protected static void Accept(RewardInfo reward, Action claim) => claim();

    protected static TimeSpan? Claim(GoalSubItem? goal)
    {
        if (goal is null)
        {
            return null;
        }

        var isBoxed = goal.GoalItemConfig.BoxType != OrvoBoxType.None;
        GoalService.Instance.TryClaimGoal(goal, Accept);
        return isBoxed ? Dialog + BoxOpening : Dialog;
    }

    protected static TimeSpan? EndChapter(int clicksPerSecond)
    {
        if (!CanEndChapter)
        {
            return null;
        }

        var boss = BossService.Instance;
        var tapsInStage = 0;
        for (var click = 0; click < boss.BossFightTime * clicksPerSecond; click++)
        {
            tapsInStage = boss.TryCompleteCurrentStage(tapsInStage + 1, out _) ? 0 : tapsInStage + 1;
        }

        boss.TryClaimReward(Accept);
        GameManager.Instance.EnterNextSeason();
        return Party;
    }

    /// <summary>Everything but claiming goals and ending the chapter.</summary>
    protected TimeSpan Work() => OpenBox() ?? ImproveCards() ?? CashPlanner.Spend() ?? Collect() ?? Idle;

    private static TimeSpan? Collect()
    {
        var business = Map.Where(business => business._isCashWaiting).MaxBy(business => business.ProductionRevenue);
        business?.CollectProduction(directly: true);
        return business is null ? null : Tap;
    }
}
