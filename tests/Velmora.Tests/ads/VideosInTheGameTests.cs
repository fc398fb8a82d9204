/*
 * Plays the full game to check that a video is recorded with the place that asked for it, and that
 * the bonus pickup pays once for a watched video.
 */
using Velmora.Harness;
using Velmora.View;
using Xunit;

namespace Velmora.Tests.Ads;

public class VideosInTheGameTests
{
    [Fact]
    public void EveryClosedVideoIsRecordedOnceWithItsPlace()
    {
        using var game = GameDriver.Start();
        game.PlayWithoutDialogs(1);

        AdsMediationService.Instance.ShowVideo(AdPlace.DoubleCash, listener: null);
        game.SitThroughVideo();
        game.Play(1);
        AdsMediationService.Instance.ShowVideo(AdPlace.FreeBonus, listener: null);
        // This video is skipped and the first one is not, yet both count as one impression each,
        // with their own place.
        game.SitThroughVideo(skip: true);
        game.Quit();

        var impressions = AdsTestSceneTests.Collected(game, "monetization")
            .Where(record => (string?)record["event_name"] == "video_imp")
            .Select(record => $"{record["ad_platform"]} {record["placement_id"]} {record["place"]}");
        Assert.Equal(["admob admob-video DoubleCash", "admob admob-video FreeBonus"], impressions);
    }

    [Fact]
    public void FromChapterFourThePickupPaysItsColaOnce()
    {
        using var game = GameDriver.Start();

        // Jumping leaves the player without the cards that some goal rewards are drawn from.
        game.ExpectError("Empty RewardInfo");
        // Chapter 3 is the last without the pickup, so both sides of the boundary are checked in
        // one run.
        game.JumpToChapter(3);
        game.PlayWithoutDialogs(2);
        Assert.False(game.Shows<FreebonusDisplay>());

        game.JumpToChapter(4);
        game.PlayWithoutDialogs(2);
        // The balance is read before the pickup is touched. The exact comparison after playing on
        // would fail on a second payment as well as on a missing one.
        var (pickup, before) = (game.View<FreebonusDisplay>().Owner.Find("RenderRoot")!, game.Progress.Cola);
        game.ScrollTo(pickup);
        game.ClickAndSettle(pickup);
        game.Click("Watch ADS");
        game.SitThroughVideo();
        game.ClickAndSettle("Claim");
        game.PlayWithoutDialogs(5);

        var offer = DataManager.Instance.OrvoRemoteConfig.bonus_config.free_bonus!;
        Assert.Equal(before + offer.reward_cola_amount, game.Progress.Cola);
        Assert.False(game.Shows<FreebonusDisplay>());
    }
}
