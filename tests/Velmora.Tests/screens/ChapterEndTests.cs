/*
 * Follows a chapter's end through the user interface: the party button, its confirmation, the boss
 * fight, the reward box, the curtains and the next chapter's map. FightToTheBox, FollowTheCurtains
 * and AssertOnTheMapOf lead most tests along this path, and Belongings, compared before and after,
 * shows that the reward is paid once. The reward is paid at the first tap on the box, but the
 * chapter changes later, when the box is emptied or a new launch finds it claimed. Many tests
 * therefore interrupt the game between these points with a quit, a kill or a long absence.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tests.Screens;

public sealed class ChapterEndTests
{
    private const string Party = "Party Time!";
    private const string Confirm = "Let's Party!";

    [Fact]
    public void ChapterOneIsPlayedByClicksIntoChapterTwo()
    {
        using var game = GameDriver.StartQuiet();
        var screens = ScreenManager.Instance;
        // Plays as a player would until the party button can be clicked. The limit turns a game
        // that no longer advances into a failure that tells what was on screen.
        for (var move = 0; !TryClick(game, Party); move++)
        {
            Assert.True(move < 1500, "Stuck at: " + string.Join(" | ", game.VisibleTexts()));
            MakeMove(game);
            game.Play(0.3);
        }

        game.Play(0.3);
        Assert.Contains("End Chapter 1?", game.VisibleTexts());
        game.Click(Confirm);
        game.StepUntil(game.Shows<BossFightDialog>);

        var fight = game.View<BossFightDialog>();
        var ready = fight.Owner.Find("Content/Ready/Label")!.Require<Label>();
        var beats = new List<string>();
        // The label is read once per frame, so a beat is recorded many times, with blanks among
        // them; the comparison below drops both.
        while (ready.IsActive)
        {
            beats.Add(ready.Text);
            game.Step();
        }

        Assert.Equal(["3", "2", "1", "Go"], beats.Where(beat => beat != "").Distinct());
        var secondStage = BossService.Instance.BossFightStageInfos[1];
        // Taps until a stage with more damage than the second is current. The second is then the
        // last one completed, and its reward is what the box must show.
        game.StepUntil(() =>
        {
            game.TapTrunk();
            return BossService.Instance.CurrentBossFightStageInfo!.TotalDamage > secondStage.TotalDamage;
        });
        game.StepUntil(game.Shows<OrvoBoxDialog>);
        game.Play(1);
        Assert.Contains($"{secondStage.RewardNum}", game.TextsOf(game.View<OrvoBoxDialog>()));
        Assert.Equal(1, game.Progress.ActiveSeasonIndex);

        game.EmptyBox();
        Assert.Equal(2, game.Progress.ActiveSeasonIndex);
        // "Welcome!" may come up before the curtains. A successful click makes the condition
        // false, so the next step looks again, and the wait ends only with no such button left to
        // click and the curtains up.
        game.StepUntil(() => !TryClick(game, "Welcome!") && game.Shows<NextSeasonDialog>());
        game.Play(3.5);
        Assert.Contains("Chapter 2", game.TextsOf(game.View<NextSeasonDialog>()));
        game.ClickAndSettle("Continue");

        Assert.Equal(ScreenID.Map, screens.currentScreenID);
        Assert.False(game.Shows<NextSeasonDialog>());
        Assert.Contains("Chapter 2", game.VisibleTexts());
        game.StepUntil(game.Shows<NewGoalDialog>);
    }

    [Fact]
    public void TheFightCountsOnlyTapsAfterGoAndLastsItsFullTime()
    {
        using var game = GameDriver.StartQuiet();
        var (boss, stages) = (BossService.Instance, BossService.Instance.BossFightStageInfos);
        var fight = game.Open<BossFightDialog>(DialogID.DialogID_BossFightDialog, _ => { });
        // These taps fall into the ready count and must leave the damage at 0.00.
        game.TapTrunk(times: 45);
        game.Play(0.5);
        Assert.Contains($"0.00/{stages[0].TotalDamage}", game.TextsOf(fight));

        // Rounds up to the taps that finish the first stage and adds two. The second stage then
        // stands at exactly two taps, which shows that surplus damage from the first is not
        // carried over.
        game.TapTrunk(times: (int)Math.Ceiling(stages[0].TotalDamage / boss.TapPower) + 2);
        Assert.Contains($"{2 * boss.TapPower:0.00}/{stages[1].TotalDamage}", game.TextsOf(fight));
        Assert.Contains($"{stages[1].RewardNum}", game.TextsOf(fight));

        // Raises the tap power by so much that a few taps pass the remaining stages. The surplus
        // taps find no stage left: the current one is null and the display stays at the last
        // stage's full total.
        boss.ProfitBonus(new UpgradePerk(default, stages[^1].TotalDamage));
        game.TapTrunk(times: stages.Count + 3);
        Assert.Null(boss.CurrentBossFightStageInfo);
        Assert.Contains($"{stages[^1].TotalDamage}.00/{stages[^1].TotalDamage}", game.TextsOf(fight));

        // Finishing the last stage must not end the fight early; the dialog goes only once its
        // time has run out.
        game.StepUntil(() => game.TextsOf(fight).Contains("0s"));
        game.Play(0.3);
        Assert.False(fight.IsAlive());
    }

    [Fact]
    public void TheReadyCountWaitsForAGuide()
    {
        using var game = GameDriver.StartQuiet();
        var screens = ScreenManager.Instance;
        // Opens a guide from within the start of the fight, so it is up before the count begins.
        // The label has to stay blank for as long as the guide is open.
        screens.OnBossFightStartCallback += _ => screens.ShowDialogSync<GuideDialog>(DialogID.DialogID_GuideDialog);
        screens.StartBossFight();
        var ready = game.View<BossFightDialog>().Owner.Find("Content/Ready/Label")!.Require<Label>();

        game.Play(5);
        Assert.Equal("", ready.Text);
        screens.CloseDialog(DialogID.DialogID_GuideDialog);
        game.Play(0.5);

        // The count starts from its beginning after the guide closes, not from where five seconds
        // would have brought it.
        Assert.Equal("3", ready.Text);
    }

    [Fact]
    public void AnUntrustedClockKeepsThePlayerOutAndAPendingCheckStartsOneFight()
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        var fights = 0;
        ScreenManager.Instance.OnBossFightStartCallback += _ => fights++;
        // With the device's date moved and the server stopped, the time cannot be confirmed, so
        // the confirmation has to end in an error and not in a fight.
        game.Clock.ShiftDate(TimeSpan.FromHours(3));
        game.Server.Stop();

        game.ClickAndSettle(Party);
        game.ClickAndSettle(Confirm);
        Assert.Contains("Error contacting the server. Please try again later.", game.VisibleTexts());
        game.ClickAndSettle("Ok");

        // The local server answers within a frame, so both confirmations have to fall in one.
        game.Server.Recover();
        for (var i = 0; i < 2; i++)
        {
            // No step runs between the two passes, so the second press meets the check that the
            // first has started.
            ScreenManager.Instance.ShowDialogSync<EndSeasonDialog>(DialogID.DialogID_EndSeasonDialog, dialog =>
            {
                dialog.SetUp(1);
                dialog.Owner.Find("Content/ConfirmButton")!.Require<UIButtonPro>().Press();
            });
        }

        game.Play(1);
        // Counted over the whole test, so the attempt refused earlier must not have started a
        // fight either.
        Assert.Equal(1, fights);
    }

    /// <summary>The moments after the boss reward's claim, at the first tap on the box, at which the game can end.</summary>
    public enum BoxMoment
    {
        FirstTap,
        SecondTap,
        Curtains,
    }

    [Theory]
    [InlineData(BoxMoment.FirstTap, false)]
    [InlineData(BoxMoment.FirstTap, true)]
    [InlineData(BoxMoment.SecondTap, false)]
    [InlineData(BoxMoment.SecondTap, true)]
    [InlineData(BoxMoment.Curtains, false)]
    [InlineData(BoxMoment.Curtains, true)]
    public void EndingTheGameOverTheBossBoxLeadsIntoTheNextChapterWithTheRewardPaidOnce(BoxMoment moment, bool kill)
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        FightToTheBox(game);
        var before = Belongings();
        game.TapTrunk();
        var won = Belongings();
        // Makes sure that the first tap did pay something; otherwise the later comparisons with
        // this state would prove nothing.
        Assert.NotEqual(before, won);
        if (moment == BoxMoment.SecondTap)
        {
            // The second tap belongs to the state in which the box waits to be opened, so it is
            // held back until then.
            game.StepUntil(() => game.View<OrvoBoxDialog>().DialogState is WaitForOpenState);
            game.TapTrunk();
        }

        // A kill leaves what the last autosave wrote: here the claim, and during the curtains not yet the new chapter.
        if (moment == BoxMoment.Curtains)
        {
            game.EmptyBox();
            game.StepUntil(game.Shows<NextSeasonDialog>);
        }
        else
        {
            game.Play(3.5);
        }

        // The town's first guide has to wait until the curtains have opened on it.
        game.Relaunch(kill: kill, wait: false);
        // Switched on between the launch and the running game, so that the guide is due while the
        // curtains may still be closed.
        GuideService.Instance.GuideSwitch = true;
        game.WaitUntilRunning();

        // The curtains show again in each case but one: after an orderly quit beneath them the new
        // chapter is already saved, and the game opens on its map.
        Assert.Equal(moment != BoxMoment.Curtains || kill, game.Shows<NextSeasonDialog>());
        FollowTheCurtains(game, 2);
        game.StepUntil(game.Shows<GuideDialog>);
        AssertOnTheMapOf(game, 2);
        Assert.Equal(won, Belongings());
        Assert.DoesNotContain(Party, game.VisibleTexts());
        // One more launch shows that the new chapter was saved and that neither the reward nor the
        // curtains come a second time.
        game.Relaunch();
        game.PlayWithoutDialogs(2);
        Assert.Equal((2, won), (game.Progress.ActiveSeasonIndex, Belongings()));
        Assert.DoesNotContain(Party, game.VisibleTexts());
    }

    [Fact]
    public void ASaveWrittenBeforeTheClaimWasRecordedIsLedOnPastTheFirstChapter()
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        // Moves to chapter 2, so that the save to be recovered is from a later chapter than the
        // first.
        game.JumpToChapter(2);
        game.ReachBossGoal();
        FightToTheBox(game);
        game.TapTrunk();
        var won = Belongings();
        game.Quit();
        const string Claimed = ""","IsBossRewardClaimed":true""";
        var save = game.ReadSave();
        // Guards the replacement below: if the member were written differently, nothing would be
        // removed and the test would pass without testing the older form.
        Assert.Contains(Claimed, save);
        game.WriteSave(save.Replace(Claimed, ""));

        game.Relaunch();

        Assert.True(game.Shows<NextSeasonDialog>());
        FollowTheCurtains(game, 3);
        AssertOnTheMapOf(game, 3);
        Assert.Equal(won, Belongings());
    }

    [Fact]
    public void ARestartAfterALongPauseOverTheBossBoxKeepsTheBoxAndItsCloseStillLeadsOn()
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        FightToTheBox(game);
        game.TapTrunk();
        var won = Belongings();

        // An absence this long sends the game back through its loading scene.
        game.StayAway(TimeSpan.FromHours(25));
        // Wait for the loading scene first; otherwise the wait for a running game could be met by
        // the session that is about to be replaced.
        game.StepUntil(() => Scenes.IsLoaded(GameManager.LoadingSceneName));
        game.WaitUntilRunning();

        Assert.True(game.Shows<OrvoBoxDialog>());
        // The party label is still visible, but the box covers it, so a second fight cannot be
        // started from under the claimed reward.
        Assert.False(game.CanClick(game.VisibleLabels().Find(label => label.PlainText == Party)!.Owner));
        game.EmptyBox();
        game.StepUntil(game.Shows<NextSeasonDialog>);
        FollowTheCurtains(game, 2);
        AssertOnTheMapOf(game, 2);
        Assert.Equal(won, Belongings());
    }

    /// <summary>
    /// The box of chapter 3 brings Chico, whose deal is still on offer when the game ends over it. The start leads the save into
    /// chapter 4 as the box's close does in play: with chapter 3's deal over, and the rest of the game alike.
    /// </summary>
    [Fact]
    public void AStartOverChapterThreesClaimedBoxEndsItsDealAsTheChangeInPlayDoes()
    {
        var (inPlay, started) = (Chapter4AfterTheBox(relaunch: false), Chapter4AfterTheBox(relaunch: true));

        // Without this, two runs that both kept the deal would be equal and pass.
        Assert.Contains("deal none", inPlay);
        Assert.Equal(inPlay, started);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(true, 0)]
    [InlineData(true, 1.62)]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    [InlineData(false, 1.62)]
    [InlineData(false, 4)]
    public void ALongPauseUnderTheCurtainsRestartsBehindThemAndTheNewChaptersGoalWaitsForThem(bool atStart, double intoCurtains)
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        FightToTheBox(game);
        game.TapTrunk();
        var won = Belongings();
        // The curtains are reached in two ways: by a new launch over the claimed box, or by
        // emptying the box in play. The number then tells how many seconds they have been up when
        // the pause begins.
        if (atStart)
        {
            // A negative moment is a pause while the main scene still loads, before the curtains are up.
            game.Play(3.5);
            game.Relaunch(wait: false);
            GuideService.Instance.GuideSwitch = true;
            game.StepUntil(() => intoCurtains < 0 ? game.Manager.IsInitialized : game.Manager.IsRunning);
        }
        else
        {
            GuideService.Instance.GuideSwitch = true;
            game.EmptyBox();
            game.StepUntil(game.Shows<NextSeasonDialog>);
        }

        // The negative row plays no time at all, as its pause has to begin before the game runs.
        game.Play(Math.Max(intoCurtains, 0));
        game.StayAway(TimeSpan.FromHours(25));
        game.StepUntil(() => Scenes.IsLoaded(GameManager.LoadingSceneName));
        game.WaitUntilRunning();
        game.Play(4);

        // The guides are on and a new goal is due, yet for four seconds after the restart neither
        // may appear over or under the curtains.
        Assert.Equal((false, false), (game.Shows<NewGoalDialog>(), game.Shows<GuideDialog>()));
        FollowTheCurtains(game, 2);
        // Which of the two comes first is left open; what matters is that one does once the
        // curtains are gone.
        game.StepUntil(() => game.Shows<NewGoalDialog>() || game.Shows<GuideDialog>());
        AssertOnTheMapOf(game, 2);
        Assert.Equal(won, Belongings());
    }

    [Fact]
    public void TheLastChapterOffersNoFight()
    {
        using var game = GameDriver.StartQuiet();
        game.ReachBossGoal();
        // The goal of the last chapter still shows the party button, but its dialog has a notice
        // with "Ok" in place of the confirmation.
        game.JumpToChapter(DataManager.LastSeasonIndex);
        game.ReachBossGoal();

        game.ClickAndSettle(Party);
        // Compares the complete list of texts, so a leftover confirm button would fail the test.
        Assert.Equal(
            ["Grand Finale", "Future chapters are being produced, please wait for the next update.", "Ok"],
            game.TextsOf(game.View<EndSeasonDialog>()));
        game.ClickAndSettle("Ok");

        Assert.False(game.Shows<BossFightDialog>());
    }

    [Fact]
    public void TheNextTownShowsEvenIfOneLongFrameSkipsItsMoment()
    {
        using var game = GameDriver.StartQuiet();
        var curtains = game.Open<NextSeasonDialog>(DialogID.DialogID_NextSeasonDialog, dialog => dialog.Setup());
        game.Play(1.55);
        Assert.Empty(game.TextsOf(curtains));

        // One frame leads from 1.55 to 1.85 seconds and jumps over the moment at which the next
        // town is shown. The button to go on must appear nevertheless.
        game.Step(TimeSpan.FromSeconds(0.3));
        game.Play(2);
        game.ClickAndSettle("Continue");

        Assert.False(curtains.IsAlive());
    }

    /// <summary>Claims chapter 3's box with its deal live, goes on into chapter 4 and tells what the game then holds.</summary>
    private static string Chapter4AfterTheBox(bool relaunch)
    {
        using var game = GameDriver.StartQuiet();
        game.UnlockAllAndRelaunch();
        game.JumpToChapter(3);
        game.ReachBossGoal();
        FightToTheBox(game);
        game.TapTrunk();
        // The deal has to be live at this point, or its end in the new chapter would show nothing.
        Assert.Equal(1, SpecialDealService.Instance.CurActiveSpecialDealItem?.SpecialDealID);
        if (relaunch)
        {
            // Gives the autosave time to write the claim, as the kill that follows saves nothing
            // itself.
            game.Play(3.5);
            game.Relaunch(kill: true);
        }
        else
        {
            game.EmptyBox();
            game.StepUntil(() => !TryClick(game, "Welcome!") && game.Shows<NextSeasonDialog>());
        }

        FollowTheCurtains(game, 4);
        AssertOnTheMapOf(game, 4);
        var deal = game.Progress.LastActiveSpecialDeal;

        // The saved progress, but for its times and the trade on offer, which is drawn anew.
        var progress = JsonNode.Parse(SaveJson.Write(game.Progress))!.AsObject();
        // The trade is removed and the times are masked because both differ between two runs that
        // are otherwise alike.
        progress.Remove(nameof(UserVariedData.TradeData));
        var saved = Regex.Replace(progress.ToJsonString(), @"\d\d/\d\d/\d{4} \d\d:\d\d:\d\d", "(time)");
        return string.Join(
            "; ",
            $"deal {SpecialDealService.Instance.CurActiveSpecialDealItem?.SpecialDealID.ToString() ?? "none"}",
            $"button {game.Shows<SpecialDealButton>()}, saved deal over {deal.ExpiredDateTime <= TimerService.Instance.UtcNow}",
            $"goals {string.Join(' ', GoalService.Instance.ActiveGoalSubItems.Select(goal => goal.GoalItemConfig.GoalID))}",
            $"tap power {BossService.Instance.TapPower}, {Belongings()}",
            saved);
    }

    /// <summary>
    /// Needs a reached boss goal, as the party button has to be there. The trunk is not tapped, so
    /// the fight runs out by itself; the box is left up and untouched, with its reward unclaimed.
    /// </summary>
    private static void FightToTheBox(GameDriver game)
    {
        game.ClickAndSettle(Party);
        game.DoubleClick(game.ButtonOf<EndSeasonDialog>());
        game.StepUntil(game.Shows<OrvoBoxDialog>);
        game.Play(1);
    }

    /// <summary>Follows the curtains, if they are up, into the chapter, with no guide beneath them.</summary>
    private static void FollowTheCurtains(GameDriver game, int chapter)
    {
        // Does nothing without curtains, so callers can use it in cases where the new chapter may
        // open directly on the map.
        if (game.Shows<NextSeasonDialog>())
        {
            game.Play(3.5);
            Assert.Contains($"Chapter {chapter}", game.TextsOf(game.View<NextSeasonDialog>()));
            Assert.False(game.Shows<GuideDialog>());
            game.ClickAndSettle("Continue");
        }
    }

    private static void AssertOnTheMapOf(GameDriver game, int chapter)
    {
        // Lets a second pass first, so that a dialog that follows the curtains is dealt with
        // before the map is examined.
        game.PlayWithoutDialogs(1);
        Assert.Equal((ScreenID.Map, chapter), (ScreenManager.Instance.currentScreenID, game.Progress.ActiveSeasonIndex));
        Assert.Contains($"Chapter {chapter}", game.VisibleTexts());
    }

    /// <summary>Coins, cola and every card with its level.</summary>
    private static string Belongings() => string.Join(
        ", ",
        CharacterService.Instance.AllCharacters.Concat<CommonUpgradeable>(BusinessService.Instance.AllGalleryBusinesses)
            .Select(card => $"{card.PropType} {card.PropId} level {card.GetCurrentLevel()} x{card.GetNumberOfOwnedCards()}")
            .Prepend($"{Player.Data.Coins} coins, {Player.Data.Cola} cola"));

    /// <summary>
    /// Several labels can bear the same text. The search goes on past those that are covered and
    /// stops at the first one clicked, so at most one click is made.
    /// </summary>
    private static bool TryClick(GameDriver game, string text) =>
        game.VisibleLabels().Exists(label => label.PlainText == text && TryClick(game, label.Owner));

    /// <summary>
    /// Returns false without clicking when the target is inactive or something lies over it, which
    /// lets callers try buttons that may not be there.
    /// </summary>
    private static bool TryClick(GameDriver game, SceneObject target)
    {
        var reachable = target.IsActive && game.CanClick(target);
        if (reachable)
        {
            game.Click(target);
        }

        return reachable;
    }

    /// <summary>Answers the dialog that is up, or else collects and spends all that can be.</summary>
    private static void MakeMove(GameDriver game)
    {
        // The box and the purchase dialog come before the general case, because they are left by
        // emptying and by a certain button, not by one of the known texts.
        if (game.Shows<OrvoBoxDialog>())
        {
            game.EmptyBox();
        }
        else if (game.Shows<AutomatePurchaseDialog>())
        {
            TryClick(game, game.View<AutomatePurchaseDialog>().Owner.Find("Content/BuyBtn")!);
        }
        else if (ScreenManager.Instance.IsAnyDialogOpen())
        {
            // Tries each text in turn; those that are not on screen have no effect.
            Array.ForEach(["Yup!", "Let's Go!", "OK", "Welcome!"], text => TryClick(game, text));
        }
        else
        {
            foreach (var business in Enumerable.Reverse(BusinessService.Instance.ActiveBusinessesInMap))
            {
                Tend(game, business);
            }

            foreach (var goal in game.Map.Owner.GetComponentsInChildren<GoalDisplayItem>())
            {
                TryClick(game, goal.Owner.Find("FinishState/CollectButton")!);
            }
        }
    }

    private static void Tend(GameDriver game, Business business)
    {
        // An unbuilt business, or one that already collects by itself, fails the first test, and
        // its automation details are not asked for.
        var canAutomate = business is { IsBuilt: true, hasAutoCollect: false } && business.GetAutoCollectInfo().IsSupportAutoCollect
            && business.CanUnlockAutoCollect();
        // Scrolls first, because a button outside the view cannot be clicked.
        game.Map.ReScrollViewToBusinessImmediately(business.BusinessID);
        TryClick(game, game.Widget(business.BusinessID, "CollectButton"));
        // One purchase is tried per visit: build what is not built, else automate if that can be
        // unlocked, else buy. A built business that already collects by itself thus gets
        // "BuyButton".
        TryClick(game, game.Widget(business.BusinessID, !business.IsBuilt ? "BuildButton" : canAutomate ? "AutomateButton" : "BuyButton"));
    }
}
