/*
 * Checks how the mediation picks a video: by configuration order, caps, failures and what is
 * cached. Most tests go through AdsRig and the whole service, while those on failure counts and
 * caching drive OrvoVideoRequestState or OrvoVideoAdsCache directly. AskAfter matters throughout,
 * since it moves the clock and then asks for a video, which is what gives a rested source its
 * chance to request again.
 */
using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoVideoAds;
using Velmora.LocalSdks;
using Xunit;

namespace Velmora.Tests.Ads;

public class VideoMediationTests
{
    private const string Admob = "admob-video";
    private const string Applovin = "applovin-video";

    [Fact]
    public void VideosAreShownInConfigurationOrderUntilTheirCapsAndComeBackAfterTheInterval()
    {
        using var rig = new AdsRig();
        // Admob answers late, so applovin may be loaded first. The order of the shows must still
        // follow the configuration: admob twice, up to its cap of 2, then applovin once.
        AdsRig.Placement(Admob).Delay = 0.6f;
        rig.Config.video_config!.management_config!.cap_reset_interval = 300;
        rig.Start($"admob#{Admob}#2", $"applovin#{Applovin}#1");
        var statuses = new List<bool>();
        rig.Ads.OnVideoStatusUpdating += statuses.Add;

        rig.Watch();
        rig.Watch();
        rig.Watch();
        Assert.Equal([Admob, Admob, Applovin], AdsRig.Ids(AdLogStage.Close));

        // The status stays ready after the last video, until a show finds nothing.
        Assert.True(rig.Ads.CanShowVideoAd);
        rig.Ads.ShowVideo("late", rig.Listener("late"));
        // After 200 of the 300 seconds the caps still hold, and the failed "late" show has turned
        // the status to false. The next 100 seconds complete the interval, and admob is first
        // again.
        rig.AskAfter(200);
        Assert.Equal([true, false], statuses);

        rig.AskAfter(100);
        rig.Watch();
        Assert.Equal(Admob, AdsRig.Ids(AdLogStage.Close)[^1]);
        Assert.DoesNotContain(rig.Heard, heard => heard.StartsWith("late"));
    }

    [Fact]
    public void TheSecondSourceServesWhenTheFirstFails()
    {
        using var rig = new AdsRig().Start("admob#admob-empty-video#9", $"admob#{Admob}#9");

        rig.Watch();

        Assert.Equal(["admob-empty-video"], AdsRig.Ids(AdLogStage.LoadFailed));
        Assert.Equal([Admob], AdsRig.Ids(AdLogStage.Close));
    }

    [Fact]
    public void AFailingSourceRestsNinetySecondsAndIsDisabledByItsFifthFailureInARow()
    {
        using var rig = new AdsRig().Start("admob#admob-empty-video#9");

        // The plays inside Start and AskAfter add to the clock as well, so asking after 88 seconds
        // falls just short of the ninety, and one more second passes them.
        rig.AskAfter(88);
        Assert.Single(AdsRig.Ids(AdLogStage.DidRequest));
        rig.AskAfter(1);
        Assert.Equal(2, AdsRig.Ids(AdLogStage.DidRequest).Count);

        // Two requests have failed so far. The first three rounds bring them to five, which
        // disables the source, and the other three rounds request nothing.
        for (var i = 0; i < 6; i++)
        {
            rig.AskAfter(90);
        }

        Assert.Equal(5, AdsRig.Ids(AdLogStage.DidRequest).Count);
    }

    /// <summary>
    /// The first row has 4+4+4+2 = 14 failures and never five running, so the source only rests.
    /// The second row's 15th failure disables it, though its last run is just three long. With a
    /// limit of 2, "f+f" rests because the fill restarts the run, and "ff" is disabled.
    /// </summary>
    [Theory]
    [InlineData("ffff+ffff+ffff+ff", 0, PlacementIDState.CalmDown)]
    [InlineData("ffff+ffff+ffff+fff", 0, PlacementIDState.Disable)]
    [InlineData("f+f", 2, PlacementIDState.CalmDown)]
    [InlineData("ff", 2, PlacementIDState.Disable)]
    public void AFillResetsTheFailuresInARowButNotTheTotal(string outcomes, int limitInARow, PlacementIDState expected)
    {
        using var rig = new AdsRig();
        var state = new OrvoVideoRequestState();
        state.Config(_ => new OrvoVideoInitializationSDK { id_max_continous_failure_count = limitInARow });

        outcomes.ToList().ForEach(outcome => state.OnFinishRequest(OrvoVideoAdType.admob, "id", success: outcome == '+'));

        Assert.Equal(expected, state.State(OrvoVideoAdType.admob, "id"));
    }

    [Fact]
    public void CapsMatchBySubstring()
    {
        using var rig = new AdsRig();
        var cache = new OrvoVideoAdsCache();
        cache.Config(
            [new OrvoVideoPlacementModel("global", [new(OrvoVideoAdType.admob, "12", 1), new(OrvoVideoAdType.admob, "123", 1)])], 0);

        cache.OnPlayVideo("12", "global");
        // "12" is also part of "123", so the question covers both entries. One play of "12" uses
        // up its own cap of 1 but not the other's, and the answer stays false until "123" has been
        // played too.
        Assert.False(cache.IsCapReached("12"));
        cache.OnPlayVideo("123", "global");
        Assert.True(cache.IsCapReached("12"));
        Assert.False(cache.IsCapReached("unconfigured"));
    }

    [Fact]
    public void AFillWithoutAnIdIsCachedOnceAndBelongsToNoSource()
    {
        using var rig = new AdsRig();
        var cache = new OrvoVideoAdsCache();
        cache.Config([new OrvoVideoPlacementModel("global", [new(OrvoVideoAdType.admob, "", 1)])], 0);
        rig.ExpectError("the placement id is empty");

        // The empty and the null id both end up under "admob_missed_placement", and the second
        // adds nothing. The entry is not found by placement key or by the empty id, only by
        // TakeAnyVideo, which also removes it.
        cache.CacheReadyVideo(OrvoVideoAdType.admob, "");
        cache.CacheReadyVideo(OrvoVideoAdType.admob, null);

        Assert.False(cache.HasCacheAtPlacementKey("global"));
        Assert.Null(cache.TakeVideo(""));
        Assert.Equal("admob_missed_placement", cache.TakeAnyVideo()?.placementId);
        Assert.False(cache.HasCache());
    }

    [Fact]
    public void ARefusedSecondShowLeavesTheFirstOfferItsReward()
    {
        using var rig = new AdsRig().Start($"admob#{Admob}#9", $"applovin#{Applovin}#9");

        rig.Ads.ShowVideo("first", rig.Listener("first"));
        // No step lies between the two calls, so the second one comes while the first show is
        // under way. Its listener is never called, and the refusal is logged under the network
        // "unknown".
        rig.Ads.ShowVideo("second", rig.Listener("second"));
        rig.Step(2);
        rig.SitOut();

        Assert.Equal(["first plays", "first paid"], rig.Heard);
        Assert.Contains("there is a video playing", DebugEventLogManager.Instance.GetVideoLogs("PlayFailed", "unknown"));
    }

    [Fact]
    public void ACacheCountOfZeroKeepsRequestsOffEvenWhenAsked()
    {
        using var rig = new AdsRig();
        // Without the management settings the cache count is zero.
        rig.Config.video_config!.management_config = null;
        rig.Start($"admob#{Admob}#9");

        rig.AskAfter(1);

        Assert.Empty(AdsRig.Ids(AdLogStage.DidRequest));
    }

    [Fact]
    public void TheShippedConfigurationFillsEverySourceAndNoIdIsPartOfAnother()
    {
        using var rig = new AdsRig().StartAsConfigured();
        var ids = HouseAdCatalogue.Current.Networks.Values.SelectMany(network => network.Keys).ToList();

        Assert.Equal(6, AdsRig.Ids(AdLogStage.LoadOK).Count);
        Assert.Equal(5, AdsRig.Ids(AdLogStage.LoadOK, video: false).Count);
        // Each id may be contained only in itself. Caps are matched by substring, so an id that
        // was part of another would share its cap check.
        Assert.All(ids, id => Assert.Single(ids, other => other.Contains(id)));
    }
}
