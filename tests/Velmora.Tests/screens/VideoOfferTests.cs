/*
 * Plays the Double Cash and free bonus video offers through the visible screens and checks what
 * the player gets. A test opens an offer, clicks the watch button, lets SitThroughVideo run or
 * skip the video, and then looks at the remaining boost or the callback counts and at the
 * analytics lines. OpenDoubleCash and OfferEvents do the shared setup and filtering, while
 * BoostHours asks the service itself and not the screen.
 */
namespace Velmora.Tests.Screens;

public sealed class VideoOfferTests
{
    private const string Watch = "Watch ADS";

    /// <summary>
    /// Rounding to one decimal absorbs the seconds between grant and check, so 3.998 hours reads as
    /// 4. The lower bound of 0 makes a boost that has run out look the same as one never granted.
    /// </summary>
    private static double BoostHours => Math.Round(Math.Max(0, DoubleCashService.Instance.RemainTimeSpan.TotalHours), 1);

    [Fact]
    public void EachDoubleCashVideoAddsFourHoursUpToTwelveAndTheOfferReturnsWhenTheyRunOut()
    {
        using var game = OpenDoubleCash();
        var button = game.View<VideoButton>().Owner.Find("Time")!.Require<Label>();
        Assert.Contains("Profits x2 for 4 hours", game.VisibleTexts());

        game.Click(Watch);
        game.StepUntil(() => game.Run.Takeover != null);
        Assert.True(AudioService.Instance.isAudioPaused);
        game.SitThroughVideo();
        Assert.Equal((4, false), (BoostHours, AudioService.Instance.isAudioPaused));
        Assert.Contains("Add another 4 hours", game.VisibleTexts());
        // The label counts down, so a few frames after the grant it may already have left 4h0m.
        Assert.Matches("^(4h0m|3h59m)", button.Text);
        Assert.Equal(
            ["open_doublecash", "click_video_doublecash", "click_video_total", "watch_video_doublecash", "watch_video_total"],
            OfferEvents(game));

        // The first video gave 4 hours, so the next two reach 8 and 12, and the last shows that a
        // video at the cap leaves it at 12.
        foreach (var hours in new[] { 8, 12, 12 })
        {
            game.Click(Watch);
            game.SitThroughVideo();
            Assert.Equal(hours, BoostHours);
        }

        game.Step(TimeSpan.FromHours(12));
        game.Step();
        Assert.Equal("Double Cash", button.Text);
        Assert.Contains("Profits x2 for 4 hours", game.VisibleTexts());
    }

    [Fact]
    public void AnOfferDestroyedWithoutClosingLetsGoOfTheBoostAndADoubleClickAsksForOneVideo()
    {
        using var game = OpenDoubleCash();
        ScreenManager.Instance.ClearDialogs();
        game.Step();
        game.ClickAndSettle(game.View<VideoButton>());
        // With no frame between the clicks, a second request would show up below as another
        // click_video_total event.
        game.DoubleClick(game.ButtonOf<DoubleCashDialog>("Button"), framesApart: 0);
        game.SitThroughVideo();
        Assert.Equal(4, BoostHours);
        Assert.Single(OfferEvents(game), "click_video_total");
    }

    [Fact]
    public void ASkippedVideoOrAClockThatCannotBeCheckedGrantsNothing()
    {
        using var game = OpenDoubleCash();
        game.Click(Watch);
        game.SitThroughVideo(skip: true);
        Assert.Equal((0, false), (BoostHours, AudioService.Instance.isAudioPaused));
        // The watch event is logged for a skipped video too, so its presence says nothing about a
        // grant.
        Assert.Equal("watch_video_total", OfferEvents(game)[^1]);

        game.Server.Fail();
        game.Clock.ShiftDate(TimeSpan.FromHours(2));
        game.Click(Watch);
        game.SitThroughVideo();
        Assert.Contains("Error contacting the server. Double Cash doesn't take effect.", game.VisibleTexts());
        Assert.Equal(0, BoostHours);
    }

    [Fact]
    public void WithNoVideoTheWaitEndsAfterSevenSecondsAndOneThatComesInTimePlays()
    {
        using var game = OpenDoubleCash(loadSeconds: 11);
        game.Click(Watch);
        game.Play(0.5);
        var dialog = game.View<AdsLoadDialog>();
        // The half second played above puts each look in the middle of a second: 5 is read at 0.5,
        // No video at 6.5, and by 7.5 the dialog is gone.
        foreach (var shown in new[] { "5", "4", "3", "2", "1", "0", "No video" })
        {
            Assert.StartsWith(shown, dialog.Owner.GetComponentsInChildren<Label>()[1].Text);
            game.Play(1);
        }

        Assert.False(game.Shows<AdsLoadDialog>());
        Assert.DoesNotContain("watch_video_total", OfferEvents(game));

        // More than 7 of the 11 loading seconds are over by now, so the rest fits into a second
        // wait.
        game.Click(Watch);
        Assert.True(game.Shows<AdsLoadDialog>());
        game.SitThroughVideo();
        Assert.Equal((4, false), (BoostHours, game.Shows<AdsLoadDialog>()));
    }

    [Theory]
    [InlineData("close", 0, 0)]
    [InlineData("decline", 0, 1)]
    [InlineData("skip", 0, 0)]
    [InlineData("watch", 1, 0)]
    public void TheFreeBonusPaysOnlyForAWatchedAndClaimedVideo(string way, int expectedClaims, int expectedDeclines)
    {
        using var game = GameDriver.StartQuiet();
        var (claims, declines) = (0, 0);
        var reward = new RewardInfo([new RewardItem(PropType.Currency, (int)UserData.Currency.Cola, 5)], OrvoBoxType.None);
        ScreenManager.Instance.ShowDialogSync<FreebonusDialog>(
            DialogID.DialogID_FreebonusDialog, dialog => dialog.Setup(reward, () => claims++, () => declines++));
        game.Play(1);
        Assert.Contains("x5", game.VisibleTexts());

        switch (way)
        {
            case "close":
                game.ClickAndSettle(game.View<FreebonusDialog>().Owner.Find("Content/CloseButton")!);
                break;
            case "decline":
                game.ClickAndSettle("No Thanks");
                break;
            default:
                game.Click(Watch);
                game.SitThroughVideo(skip: way == "skip");
                Assert.Equal(
                    ["open_freebonus", "click_video_freebonus", "click_video_total", "watch_video_freebonus", "watch_video_total"],
                    OfferEvents(game));
                break;
        }

        // Watching alone pays nothing: it replaces the offer with the claim dialog, and the
        // callback runs on the Claim click below.
        Assert.Equal((0, false, way == "watch"), (claims, game.Shows<FreebonusDialog>(), game.Shows<ColaClaimDialog>()));
        if (way == "watch")
        {
            game.ClickAndSettle("Claim");
        }

        Assert.Equal((expectedClaims, expectedDeclines), (claims, declines));
    }

    private static GameDriver OpenDoubleCash(float loadSeconds = 0.1f)
    {
        var game = GameDriver.StartQuiet(device => device.DelayAds(loadSeconds));
        game.ClickAndSettle(game.View<VideoButton>());
        return game;
    }

    /// <summary>
    /// The suffix is removed first because the filter looks at how a name ends; "watch_video_total
    /// main=hit" would otherwise be dropped. Events keep their logged order, so callers can compare
    /// whole lists or take the last entry.
    /// </summary>
    private static List<string> OfferEvents(GameDriver game) =>
    [
        .. game.AnalyticsEvents().Select(line => line.Replace(" main=hit", ""))
            .Where(name => name.EndsWith("_total") || name.EndsWith("_doublecash") || name.EndsWith("_freebonus")),
    ];
}
