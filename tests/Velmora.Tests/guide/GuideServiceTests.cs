/*
 * Plays small guides, written as JSON steps, in a real game and checks when each one starts, waits
 * or counts as finished. Fire raises the event that the guides built with Start listen for, Play
 * lets time pass, Follow carries out the guide on show, and Playing gives its number or null.
 * Guides are numbered from 1 in the order in which they are passed in. Several tests first make a
 * guide wait in the queue and then remove what holds it back, so the order of the calls matters.
 */
using static Velmora.Tests.Guide.GuideGame;

namespace Velmora.Tests.Guide;

/// <summary>When guides are shown, queued and remembered.</summary>
public sealed class GuideServiceTests
{
    private const string HasACoin = """{ "kind": "GuideConditionCurrencyEnoughNum", "currency": "Coins", "intNum": 1 }""";

    [Fact]
    public void TheFirstGuideThatMayShowTakesTheEventAndThoseBeforeItWaitForTheirConditions()
    {
        using var game = new GuideGame(Start(Box, HasACoin), Start(Box), Start(Box));
        game.Fire();
        Assert.Equal(2, game.Playing);

        // Guide 3 has no condition, so silence after guide 2 shows that it was never queued: the
        // event was used up by guide 2. Guide 1 is queued but still lacks its coin.
        game.Follow();
        game.Play(2);
        Assert.Null(game.Playing);

        game.UserData.AddCoins(1);
        // The switch goes off in the same moment as the coin arrives, so only the switch can be
        // holding guide 1 back now.
        Guides.GuideSwitch = false;
        game.Play(2);
        Assert.Null(game.Playing);

        Guides.GuideSwitch = true;
        game.Play(0.6);
        Assert.Equal(1, game.Playing);

        // An event during a guide queues the rest.
        game.Fire();
        game.Follow();
        game.Play(1);
        Assert.Equal(3, game.Playing);
    }

    [Fact]
    public void AQueuedGuideLetsANewGoalBeAnnouncedFirst()
    {
        // Without a coin the guide is queued at the event instead of shown. The coin and both
        // goals then arrive together, and the guide must also stay out of the gap between the two
        // goal dialogs.
        using var game = new GuideGame(Start(Box, $$"""{{HasACoin}}, { "kind": "GuideConditionAnyDialogOpen", "noDialog": true }"""));
        game.Fire();
        game.UserData.AddCoins(1);
        ScreenManager.Instance.TryShowNewGoalDialog(GoalService.Instance.GetGoalSubItemByLib(GoalLib.Medium));
        ScreenManager.Instance.TryShowNewGoalDialog(GoalService.Instance.GetGoalSubItemByLib(GoalLib.Hard));

        for (var goal = 0; goal < 2; goal++)
        {
            game.Play(2);
            Assert.Null(game.Playing);
            game.Click("Let's Go!");
        }

        game.Play(2);
        Assert.Equal(1, game.Playing);
    }

    [Fact]
    public void AGuideIsSavedAsFinishedWhenItEndsEarlyButNotWhenItIsClosedFromOutside()
    {
        // One guide with two steps. No coin is ever given, so the second step cannot show and the
        // guide ends early after the first.
        using var game = new GuideGame(Start(Box) + $$""", { {{Box}}, "guideConditions": [{{HasACoin}}] }""");
        game.Fire();
        Guides.CloseGuide();
        game.Play(4);
        Assert.False(Guides.IsFinished(1) || Guides.InGuide || DataStore.Instance.IsDirty);

        game.Fire();
        game.Follow();
        // The four seconds leave time for the autosave. A killed game saves nothing on its way
        // out, so the finished mark must already be stored.
        game.Play(4);
        game.Relaunch(kill: true);
        Assert.True(Guides.IsFinished(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TriggersAndConditionsFollowTheMapThroughARebuild(bool restart)
    {
        using var game = new GuideGame($$"""
            { {{Box}}, "guideTriggers": [{ "kind": "GuideTriggerBusinessProductionCompleted", "businessId": 1 }],
              "guideConditions": [{ "kind": "GuideConditionBusinessCanCollection", "businessId": 1 }] }
            """);
        // Asks the condition once on the old map, so that one which clung to what it found there
        // would fail after the rebuild.
        Assert.False(Resources.Require<GuideNodeGraph>(GuideService.CommonGuideConfigPathFormat + 1).CheckGuideCondition());
        if (restart)
        {
            game.StayAway(TimeSpan.FromHours(25));
            game.WaitUntilRunning();
        }
        else
        {
            game.JumpToChapter(2);
        }

        game.GrantBusiness(1);
        game.StepUntil(() => game.Playing == 1, seconds: 5);
    }

    [Fact]
    public void AGuideDoesNotSlipInWhileTheClockIsCheckedForABossFight()
    {
        using var game = new GuideGame(Start(Box, """{ "kind": "GuideConditionAnyDialogOpen", "noDialog": true }"""));
        game.Clock.ShiftDate(TimeSpan.FromHours(1));
        ClockGate.Pass(ScreenManager.Instance.StartBossFight);
        // The event comes before the boss dialog is up, when the guide's only condition, that no
        // dialog is open, could still be met.
        game.Fire();
        game.Play(1);
        Assert.True(game.Shows<BossFightDialog>() && !Guides.InGuide);
    }

    [Fact]
    public void AGuideWaitsForTheWelcomeBackAndForAnEffectOnTheMap()
    {
        using var game = new GuideGame($$"""
            { {{Box}}, "guideTriggers": [{ "kind": "GuideTriggerScreenBuildCompleted", "seasonIndex": 1 }],
              "guideConditions": [{ "kind": "GuideConditionAnyDialogOpen", "noDialog": true }] }
            """);
        game.GrantAutomatedBusiness(1);
        game.StayAway(TimeSpan.FromHours(25));
        game.WaitUntilRunning();
        game.Play(1);
        Assert.True(game.Shows<WelcomeBackDialog>() && !Guides.InGuide);

        var screens = game.View<ScreenManager>();
        // The effect starts before the dialogs close, which leaves no free moment between the two.
        // The guide may then begin only once the effect is done.
        var effect = screens.StartRoutine(screens.PlayBusinessBuildEffect(game.Widget(1).BusinessData!));
        screens.CloseAllDialogs();
        game.StepUntil(() => Guides.InGuide);
        Assert.True(effect.IsDone);
    }
}
