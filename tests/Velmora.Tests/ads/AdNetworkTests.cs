using OrvoAdsHelper;
using OrvoAdsPlatform;
using OrvoInterstitialAds;
using OrvoVideoAds;
using Velmora.Harness;
using Velmora.LocalSdks;
using Velmora.Platform;
using Xunit;

namespace Velmora.Tests.Ads;

/// <summary>Each adapter against its local network.</summary>
public class AdNetworkTests
{
    /// <summary>
    /// The second column is what the listener hears when the third show is skipped. The first two
    /// shows, one left to end and one closed by hand, pay on all six networks; after a skip only
    /// ironsource still pays.
    /// </summary>
    [Theory]
    [InlineData("admob", "unpaid")]
    [InlineData("facebook", "unpaid")]
    [InlineData("applovin", "unpaid")]
    [InlineData("vungle", "unpaid")]
    [InlineData("unity", "unpaid")]
    [InlineData("ironsource", "paid")]
    public void ANetworkAlonePaysTwiceRunningAndThenIsSkipped(string network, string afterSkip)
    {
        // A debug build, so that test prefixes and test devices are on their way too.
        using var rig = new AdsRig(new DriverOptions { IsDebugBuild = true }).Start($"{network}#{network}-video#9");

        rig.Watch();
        rig.Open();
        // This tap on the middle of the screen is the one that the Click count below looks for. It
        // is logged once for five networks and not at all for unity.
        rig.Tap(new Vector2(Screen.Width / 2, Screen.Height / 2));
        rig.Play(5);
        rig.Click("Close");
        rig.SitOut();
        rig.Open();
        rig.Click("Skip");
        rig.SitOut();

        Assert.Equal(["offer plays", "offer paid", "offer plays", "offer paid", "offer plays", $"offer {afterSkip}"], rig.Heard);
        Assert.Equal(Enumerable.Repeat($"{network}-video", 3), AdsRig.Ids(AdLogStage.Impression));
        Assert.Equal(StartThenImpression(shows: 3), AdsRig.ShowStages());
        Assert.Equal(network == "unity" ? 0 : 1, AdsRig.Ids(AdLogStage.Click).Count);
        // The two formats keep separate logs, so a video show must leave no start in the
        // interstitial one.
        Assert.Empty(AdsRig.Ids(AdLogStage.PlayOK, video: false));
    }

    [Theory]
    [InlineData("admob")]
    [InlineData("facebook")]
    [InlineData("applovin")]
    [InlineData("vungle")]
    [InlineData("ironsource")]
    public void ANetworkAloneRecoversFromNoFillAndShowsInterstitialsTwiceRunning(string network)
    {
        using var rig = new AdsRig();
        var id = $"{network}-interstitial";
        rig.Config.interstitial_ads_config.placement_config!.global = [$"{network}#{id}#9"];
        // The outcome has to be NoFill before the start, so that the first request fails, and Fill
        // before the clock moves on, so that the next request succeeds. LoadFailed is therefore
        // expected exactly once.
        AdsRig.Placement(id).Outcome = HouseOutcome.NoFill;
        rig.StartAsConfigured();
        AdsRig.Placement(id).Outcome = HouseOutcome.Fill;
        rig.Step(TimeSpan.FromSeconds(90));
        rig.StepUntil(() => rig.Ads.CanShowInterstitialAd, seconds: 1);

        for (var i = 0; i < 2; i++)
        {
            rig.Ads.ShowInterstitalAD("break", rig.Listener("break"));
            Assert.False(rig.Ads.CanShowInterstitialAd);
            // SitOut returns as soon as nothing has taken over the screen, so the ad needs these
            // steps to appear first. Otherwise the wait could end before the show has begun.
            rig.Step(2);
            rig.SitOut();
        }

        Assert.Equal([id], AdsRig.Ids(AdLogStage.LoadFailed, video: false));
        Assert.Equal(["break plays", "break unpaid", "break plays", "break unpaid"], rig.Heard);
        Assert.Equal(StartThenImpression(shows: 2), AdsRig.ShowStages(video: false));
    }

    [Theory]
    [InlineData("facebook")]
    [InlineData("unity")]
    [InlineData("ironsource")]
    [InlineData("applovin")]
    public void AVideoThatBreaksOffIsDismissedUnpaidAndTheNextOnePlays(string network)
    {
        using var rig = new AdsRig().Start($"{network}#{network}-video#9");

        // Start has already loaded this video, so the outcome acts when the ad is shown and not
        // only when it is requested. The listener still gets its dismissal, unpaid, and the
        // following video pays.
        AdsRig.Placement($"{network}-video").Outcome = HouseOutcome.ShowFails;
        rig.Watch();
        AdsRig.Placement($"{network}-video").Outcome = HouseOutcome.Fill;
        rig.Watch();

        Assert.Equal(["offer plays", "offer unpaid", "offer plays", "offer paid"], rig.Heard);
    }

    [Fact]
    public void AnAdFreezesTheGameAndMakesOnePauseWithAMinimisedWindow()
    {
        using var rig = new AdsRig().Start("vungle#vungle-video#9");
        // The probe writes into the rig's own list, so pauses and ad callbacks can be compared in
        // one order.
        SceneObject.Create("Probe").AddComponent(new PauseProbe { Heard = rig.Heard });

        rig.Open();
        var frame = Time.Frame;
        rig.Run.SetPaused("minimised", true);
        // The ad ends here, but the minimised window still holds the pause, so no frame passes
        // even though SitOut plays on. Lifting that second reason gives the single "paused False",
        // and the reward is heard only after it.
        rig.SitOut();
        Assert.Equal(frame, Time.Frame);
        rig.Run.SetPaused("minimised", false);
        rig.Play(1);

        Assert.Equal(["offer plays", "paused True", "paused False", "offer paid"], rig.Heard);
    }

    [Theory]
    [InlineData("admob")]
    [InlineData("unity")]
    public void TheQueueToTheMainThreadExistsBeforeANetworksThreadCanNeedIt(string network)
    {
        // Without interstitials these two never touch the coordinator, which would create the queue as well.
        using var rig = new AdsRig();
        rig.Config.interstitial_ads_config.placement_config = null;
        // With no delay the network can answer at once. Initialize lets no frame pass, so the
        // answer has to wait in the queue: the video is not playable yet, and LoadOK appears after
        // Play.
        AdsRig.Placement($"{network}-video").Delay = 0;

        rig.Initialize($"{network}#{network}-video#9");

        Assert.NotNull(OrvoAdsMainThreadDispatcher.Existing);
        Assert.False(OrvoAdTurkBuilder.Instance.GetAdTurk(network)!.CanPlayVideo($"{network}-video"));
        rig.Play(1);
        Assert.Equal([$"{network}-video"], AdsRig.Ids(AdLogStage.LoadOK));
    }

    [Fact]
    public void UnityConsultsItsIdsOnlyOnceAnAnnouncementHasReachedTheMainThread()
    {
        using var rig = new AdsRig();
        // The configured id is "other", while the network announces "unity-video". InitVideo adds
        // that id before the queued announcement is handled, so the fill is accepted.
        rig.Initialize("unity#other#9");
        rig.StepUntil(() => App.Service<IUnityNetwork>().IsReady("unity-video"), seconds: 1);

        // The network's thread has announced the id already, and would not have found it in the list.
        OrvoAdTurkBuilder.Instance.GetAdTurk("unity")!.InitVideo(new(), ["unity-video"]);
        rig.Play(1);

        Assert.Equal(["unity-video"], AdsRig.Ids(AdLogStage.LoadOK));
    }

    [Fact]
    public void AnExpiredFacebookVideoIsDroppedAndReplaced()
    {
        using var rig = new AdsRig().Start("facebook#facebook-video#9");
        rig.Step(TimeSpan.FromHours(2));

        rig.Ads.ShowVideo("stale", rig.Listener("stale"));
        // No time is added here. The call is needed because it asks for a video and so lets a
        // replacement load. The "stale" listener hears nothing, neither a start nor a dismissal.
        rig.AskAfter(0);
        rig.Watch();

        Assert.Equal(["offer plays", "offer paid"], rig.Heard);
        Assert.Contains("cannot play facebook facebook-video, because it is not valid",
            DebugEventLogManager.Instance.GetVideoLogs("DEBUG"));
    }

    [Fact]
    public void VunglePreparedAgainBeforeItHasStartedClosesOnce()
    {
        using var rig = new AdsRig();
        rig.Config.video_config!.placement_config!.global = ["vungle#vungle-video#9"];
        OrvoClient.OrvoConfigCache.Instance.ReloadConfig(rig.Config);
        rig.Ads.Initialize();
        // This prepares the network a second time before any frame has passed. Had its events been
        // hooked up twice, one show would log Close twice.
        OrvoVideoAdsHelper.Instance.StartVideo(null);
        rig.Play(1);

        rig.Watch();

        Assert.Equal(["vungle-video"], AdsRig.Ids(AdLogStage.Close));
    }

    [Fact]
    public void VungleIsShutForGoodByAShowThatDoesNotFinishInTime()
    {
        using var rig = new AdsRig().Start("vungle#vungle-video#9");

        // The game runs on underneath the ad.
        rig.Open();
        var ad = rig.Run.Takeover!;
        rig.Run.Takeover = null;
        // Pauses are held per owner, and the ad player's first component holds this one. Without
        // its release the game would stay frozen. The ad is destroyed without reporting an end, so
        // the show is given up as unpaid and both formats of vungle stay shut.
        rig.Run.SetPaused(Scenes.Find("HouseAdPlayer")!.Components[0], false);
        ad.Root.Destroy();
        rig.Play(1);

        Assert.Equal(["offer plays", "offer unpaid"], rig.Heard);
        var vungle = OrvoAdTurkBuilder.Instance.GetAdTurk(nameof(DvInterstitialAdPlatform.vungle))!;
        Assert.False(vungle.CanExplicitLoadVideo("vungle-video"));
        Assert.False(vungle.CanShowInterstitial("vungle-interstitial"));
    }

    [Fact]
    public void NetworksThatCannotServeAreLeftAlone()
    {
        using var rig = new AdsRig();
        rig.ExpectError("chartboost Video is not integrated");
        // Chartboost gets settings but has no integration, which raises the expected error, while
        // admob is listed as a source without settings. The empty log at the end shows that no
        // request was even tried.
        var video = rig.Config.video_config!;
        (video.sdk_config!.chartboost, video.sdk_config.admob, video.sdk_config.ironsource) = (new(), null, null);
        rig.Config.interstitial_ads_config.placement_config = null;
        video.placement_config!.global = ["chartboost#a#1", "fyber#b#1", "admob#admob-video#1", "vungle#vungle-video#1"];

        // Vungle waits for its interstitial settings; unity's announcement is of an id that is not configured.
        rig.StartAsConfigured();

        Assert.False(rig.Ads.CanShowVideoAd);
        Assert.Equal("", DebugEventLogManager.Instance.GetVideoLogs());
    }

    private sealed class PauseProbe : Component
    {
        public List<string> Heard { get; init; } = [];

        protected override void OnAppPause(bool paused) => Heard.Add($"paused {paused}");
    }

    // A show starts before it is seen.
    private static List<AdLogStage> StartThenImpression(int shows) =>
        [.. Enumerable.Repeat<AdLogStage[]>([AdLogStage.PlayOK, AdLogStage.Impression], shows).SelectMany(stages => stages)];
}
