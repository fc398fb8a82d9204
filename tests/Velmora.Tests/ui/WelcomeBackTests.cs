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
        Assert.Equal(1, (game.UserData.Cash - cash) / (business.PerSecondRevenue * TimeSpan.SecondsPerDay), precision: 3);
        game.ClickAndSettle("Great!");

        business.businessData.HasAutoCollect = false;
        game.StayAway(TimeSpan.FromHours(24));
        game.WaitUntilRunning();
        Assert.False(game.Shows<WelcomeBackDialog>());
    }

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
