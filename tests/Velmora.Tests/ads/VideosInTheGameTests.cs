using Velmora.Harness;
using Velmora.View;
using Xunit;

namespace Velmora.Tests.Ads;

public class VideosInTheGameTests
{
    [Fact]
    public void EachDoubleCashVideoMutesTheGameAddsFourHoursUpToTwelveAndIsRecordedOnce()
    {
        using var game = GameDriver.Start();
        game.ClickAndSettle(game.View<VideoButton>());

        foreach (var hours in new[] { 4, 8, 12, 12 })
        {
            game.Click("Watch ADS");
            game.StepUntil(() => game.Run.Takeover != null);
            Assert.True(AudioService.Instance.isAudioPaused);
            game.SitThroughVideo();
            game.Play(1);

            Assert.False(AudioService.Instance.isAudioPaused);
            Assert.Equal(hours, DoubleCashService.Instance.RemainTimeSpan.TotalHours, tolerance: 0.02);
        }

        game.Quit();
        var impressions = AdsTestSceneTests.Collected(game, "monetization")
            .Where(record => (string?)record["event_name"] == "video_imp")
            .Select(record => $"{record["ad_platform"]} {record["placement_id"]} {record["place"]}");
        Assert.Equal(Enumerable.Repeat("admob admob-video DoubleCash", 4), impressions);
    }
}
