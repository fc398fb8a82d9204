/*
 * Checks what a player is told and paid after time away, whether the game was paused, restarted or
 * killed. Each test starts from StartAutomated, whose one automated stall earns while nobody
 * plays, lets time pass with StayAway or Relaunch, and then reads the dialog, the cash or
 * AwayReward. The crash tests go through CrashAndReadTimeAway, which may edit the save before the
 * game loads it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Tests.Ui;

public sealed class WelcomeBackTests
{
    [Theory]
    [InlineData(30, 0)]
    [InlineData(3600, 1)]
    public void AnAbsenceOfOverHalfAMinuteIsAnnounced(int seconds, int dialogs)
    {
        using var game = StartAutomated(out _);
        game.StayAway(TimeSpan.FromSeconds(seconds));
        game.Play(0.3);
        Assert.Equal(dialogs, Scenes.FindComponents<WelcomeBackDialog>().Count);

        // A further reward finds the dialog open.
        game.StayAway(TimeSpan.FromSeconds(seconds));
        Assert.Equal(dialogs, Scenes.FindComponents<WelcomeBackDialog>().Count);
        // Two absences of an hour read as one hour, not as their sum of 2h0m0s; after 30 seconds
        // no such text may show.
        Assert.Equal(dialogs == 1, game.VisibleTexts().Contains("1h0m0s"));
    }

    [Fact]
    public void ARestartKeepsOneOfEverythingAndAnnouncesEachRewardOnce()
    {
        using var game = StartAutomated(out var business);
        var (screens, cash) = (ScreenManager.Instance, game.UserData.Cash);
        game.StayAway(TimeSpan.FromHours(24));
        game.StepUntil(() => Scenes.IsLoaded(GameManager.LoadingSceneName));
        game.WaitUntilRunning();
        game.Play(0.3);

        Assert.Single(Scenes.FindComponents<GameManager>(includeInactive: true));
        Assert.Same(screens, Assert.Single(Scenes.FindComponents<ScreenManager>(includeInactive: true)));
        Assert.Single(Scenes.FindComponents<HudManager>(includeInactive: true));
        Assert.Single(Scenes.FindComponents<ObjectPool>(includeInactive: true));
        // The gain divided by a day's revenue must be 1.000; a reward paid twice would give about
        // 2.
        Assert.Equal(1, (game.UserData.Cash - cash) / (business.PerSecondRevenue * TimeSpan.SecondsPerDay), precision: 3);
        game.ClickAndSettle("Great!");

        // Without automatic collection the same absence earns nothing to announce.
        business.businessData.HasAutoCollect = false;
        game.StayAway(TimeSpan.FromHours(24));
        game.WaitUntilRunning();
        Assert.False(game.Shows<WelcomeBackDialog>());
    }

    // The frames of a restart save what changes in them, as a boost that ended while the player was away, and the player may
    // pause it again; the time away is still counted from the pause that it follows, once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartCountsTheTimeAwayFromThePauseItFollows(bool pausedAgain)
    {
        using var game = StartAutomated(out var business);
        var cash = game.UserData.Cash;
        game.StayAway(TimeSpan.FromHours(25));
        game.StepUntil(() => Scenes.IsLoaded(GameManager.LoadingSceneName));
        // A change saved while still loading must not move the start of the absence.
        game.Progress.Cola++;
        GameManager.Instance.SaveUserData();
        if (pausedAgain)
        {
            game.StayAway(TimeSpan.FromMinutes(2));
        }

        game.WaitUntilRunning();
        game.StepUntil(game.Shows<WelcomeBackDialog>);

        var away = TimeSpan.FromHours(25) + (pausedAgain ? TimeSpan.FromMinutes(2) : TimeSpan.Zero);
        var reward = BusinessService.Instance.AwayReward!;
        // The 30 seconds leave room for the restart itself, yet would expose two lost minutes,
        // which the ratio of precision 2 below would not: 2 minutes of 25 hours is about 0.1
        // percent.
        Assert.InRange(reward.AwayTimeSpan, away, away + TimeSpan.FromSeconds(30));
        Assert.Equal(reward.AwayCashAmount, game.UserData.Cash - cash, precision: 0);
        Assert.Equal(1, reward.AwayCashAmount / (business.PerSecondRevenue * away.TotalSeconds), precision: 2);
        Assert.Single(Scenes.FindComponents<WelcomeBackDialog>());
    }

    // The autosave writes within seconds of each change, and an automated stall changes the cash in every cycle.
    [Theory]
    [InlineData(true, 180, 60)]
    [InlineData(true, 3600, 120)]
    [InlineData(false, 180, 60)]
    public void AfterACrashTheTimeAwayIsTheTimeTheGameWasClosed(bool pausedFirst, int played, int closed)
    {
        using var game = StartAutomated(out _);
        if (pausedFirst)
        {
            // Leaves an old pause time behind. With 3600 s played and 120 s closed, counting from
            // it would give over 3720 s instead of 120.
            game.StayAway(TimeSpan.FromSeconds(20));
        }

        game.Play(played);
        var text = CrashAndReadTimeAway(game, TimeSpan.FromSeconds(closed), save => save);

        Assert.Contains(text, Around(closed));
    }

    // A save from before the save time was kept, and one whose save time lies ahead, as a clock that was ahead leaves it.
    [Fact]
    public void ASaveTimeThatIsMissingOrAheadCountsFromThePauseAndPaysTheSame()
    {
        // Takes the comma before the field too, so that the JSON stays valid once the field is
        // removed.
        var saveTime = new Regex(",\"LastSaveTime\":\"[^\"]*\"");
        List<(string Shown, double Paid)> found = [];
        foreach (var change in new[] { "none", "missing", "ahead" })
        {
            using var game = StartAutomated(out _);
            game.StayAway(TimeSpan.FromSeconds(20));
            game.Play(180);
            var ahead = game.Progress.LastSaveTime.AddDays(1).ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
            var shown = CrashAndReadTimeAway(game, TimeSpan.FromSeconds(60), save => change switch
            {
                "missing" => saveTime.Replace(save, ""),
                "ahead" => saveTime.Replace(save, $",\"LastSaveTime\":\"{ahead}\""),
                _ => save,
            });
            found.Add((shown, BusinessService.Instance.AwayReward!.AwayCashAmount));
        }

        Assert.Contains(found[0].Shown, Around(60));
        // Counted from the pause: 20 s away + 180 s played + 60 s closed = 260 s.
        Assert.All(found[1..], run => Assert.Contains(run.Shown, Around(260)));
        // The displayed spans differ, but the amount must be identical in all three runs.
        Assert.Single(found.Select(run => run.Paid).Distinct());
    }

    // The last autosave may come up to 3 s before the end, and the save keeps whole seconds.
    private static IEnumerable<string> Around(int seconds) =>
        Enumerable.Range(seconds, 5).Select(span => FormatUtils.TimeSpanToString(TimeSpan.FromSeconds(span)));

    private static string CrashAndReadTimeAway(GameDriver game, TimeSpan closed, Func<string, string> changeSave)
    {
        // Does not wait for the game to run, because the save must be changed before it is loaded.
        game.Relaunch(closed, kill: true, wait: false);
        game.WriteSave(changeSave(game.ReadSave()));
        game.WaitUntilRunning();
        game.StepUntil(game.Shows<WelcomeBackDialog>);
        game.Play(0.3);
        // Single also demands that just one visible text looks like a time span.
        return game.VisibleTexts().Single(text => char.IsDigit(text[0]) && text.EndsWith('s'));
    }

    /// <summary>
    /// The caller disposes the game. Production starts only after the stall is built and automated,
    /// and one step runs before the test takes over.
    /// </summary>
    private static GameDriver StartAutomated(out Business business)
    {
        var game = GameDriver.StartQuiet();
        business = BusinessService.Instance.FindBusinessInMapById(1)!;
        business.Build();
        business.businessData.HasAutoCollect = true;
        business.StartProduction();
        game.Step();
        return game;
    }
}
