namespace Velmora.Harness;

/// <summary>One new game, played through the real services to the last goal, with the visits and absences of each chapter.</summary>
public sealed class Tour : IDisposable
{
    /// <summary>Longer than the real frame, so that weeks pass in seconds. It only costs the very fastest cycles some pay.</summary>
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(0.25);

    /// <summary>A chapter that takes this many times its longest target counts as locked.</summary>
    private const int Patience = 20;

    private readonly bool _hasViews;
    private DateTimeOffset _visitStart;

    /// <param name="withViews">Brings up the screens and the tutorial, for a player who uses them.</param>
    public Tour(int seed, bool withViews = false)
    {
        var options = new DriverOptions { Seed = seed, Guides = withViews };
        _hasViews = withViews;
        Game = withViews ? GameDriver.Start(options) : GameDriver.StartWithoutViews(options);
        SuspendAutosave();
    }

    public GameDriver Game { get; }

    public int Relaunches { get; private set; }

    private DateTimeOffset Now => Game.Clock.GetUtcNow();

    private static int Chapter => Player.Progress.ActiveSeasonIndex;

    /// <exception cref="DriverException">The player got stuck, a feature stayed closed, or the game logged an error.</exception>
    public IEnumerable<ChapterResult> Play(FairPlayer player, int lastChapter = DataManager.LastSeasonIndex)
    {
        for (var chapter = Chapter; chapter <= lastChapter; chapter++)
        {
            yield return PlayChapter(player, chapter);
        }

        var closed = Enum.GetValues<EventType>()
            .Where(feature => feature != EventType.NONE && !Player.Features.IsUnlocked(feature))
            .ToList();
        if (lastChapter == DataManager.LastSeasonIndex && closed.Count > 0)
        {
            throw new DriverException($"The tour ended without {string.Join(", ", closed)}.");
        }
    }

    /// <summary>Quits and starts again, and fails unless the game goes on with the same balances, cards and goals.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        var before = SaveSnapshot.Take();
        Game.Manager.Enabled = true;
        if (_hasViews)
        {
            Game.Relaunch(after);
        }
        else
        {
            Game.RelaunchWithoutViews(after);
        }

        SuspendAutosave();
        Relaunches++;
        if (before.FindLoss(SaveSnapshot.Take()) is { } loss)
        {
            throw new DriverException($"A relaunch in chapter {Chapter} changed {loss}");
        }
    }

    public void Dispose() => Game.Dispose();

    private static bool IsOver(int chapter) =>
        Chapter > chapter || (Player.Progress.IsLastSeason && GoalService.Instance.ActiveGoalSubItems.Count == 0);

    private static bool HasSomethingToDo() =>
        GoalService.Instance.ActiveGoalSubItems.Any(goal => goal.CanClaimGoal())
        || BusinessService.Instance.ActiveBusinessesInMap.Exists(business => business._isCashWaiting
            || (business.IsBuilt ? MultiBuyService.GetLevelUpTotalCost(business, 1) : business.BuildCost) <= Player.Data.Cash);

    // Flushing a save to the disk every three virtual seconds would take most of the real time. The manager is woken for quitting.
    private void SuspendAutosave() => Game.Manager.Enabled = false;

    private ChapterResult PlayChapter(FairPlayer player, int chapter)
    {
        var target = PaceTarget.Of(chapter);
        var result = new ChapterResult(chapter, DataManager.Instance.SeasonConfig.DisplayName);
        var start = Now;
        var lastChance = start;
        if (PaceTarget.Of(chapter - 1).Period is null)
        {
            _visitStart = start;
        }

        while (!IsOver(chapter))
        {
            if (target.Period is null)
            {
                lastChance = HasSomethingToDo() ? Now : lastChance;
                result.LongestLull = TimeSpan.FromTicks(Math.Max(result.LongestLull.Ticks, (Now - lastChance).Ticks));
            }
            else if (Now - _visitStart >= PaceTarget.VisitLength)
            {
                Relaunch(after: _visitStart + target.Period.Value - Now);
                _visitStart = Now;
            }

            var ready = GoalService.Instance.ActiveGoalSubItems.Where(goal => goal.CanClaimGoal())
                .Select(goal => goal.GoalItemConfig)
                .ToList();
            var busy = player.Act();
            var claimed = ready.Where(row => GoalService.Instance.GetGoalSubItem(row.GoalID) is null).ToList();
            if (claimed.Find(row => result.Claims.Exists(earlier => earlier.Goal.GoalID == row.GoalID)) is { } again)
            {
                throw new DriverException($"Goal {again.GoalID} was claimed twice in chapter {chapter}.");
            }

            result.Claims.AddRange(claimed.Select(row => (row, Now - start)));
            result.FirstPurchase ??= BusinessService.Instance.ActiveBusinessesInMap.Exists(business => business.IsBuilt)
                ? Now - start
                : null;
            Pass(busy);
            FailIfStuck(Now - start > target.Longest * Patience);
        }

        result.Took = Now - start;
        result.CardLevels = Cards.All.Sum(card => card.GetCurrentLevel());
        return result;
    }

    private void Pass(TimeSpan time)
    {
        for (var passed = TimeSpan.Zero; passed < time; passed += Frame)
        {
            Game.Step(Frame);
        }
    }

    private static void FailIfStuck(bool isOverdue)
    {
        if (isOverdue)
        {
            var open = GoalService.Instance.ActiveGoalSubItems
                .Select(
                    goal => $"{goal.GoalItemConfig.GoalID} \"{goal.DisplayName}\" {goal.CurrentProgress:G3}/{goal.MaxProgress:G3}");
            throw new DriverException(
                $"Stuck in chapter {Chapter} after {Player.Progress.ReachedGoalCount} goals, with {string.Join(", ", open)}");
        }
    }
}
