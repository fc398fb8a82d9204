/*
 * Checks how ad configuration is parsed, stored and restored, and how internal events are sampled.
 * The first two tests call the converters directly; the others start the ads through an AdsRig and
 * look at what was logged, shown or kept in Preferences. Several tests go through the shared
 * OrvoVideoAdsHelper.Instance, and the saved configuration and the event state live under its
 * Preferences keys.
 */
using OrvoAdsHelper;
using OrvoInterstitialAds;
using OrvoVideoAds;
using Xunit;

namespace Velmora.Tests.Ads;

public class AdConfigurationTests
{
    /// <summary>
    /// Each row gives an entry, then the expected video and interstitial results as platform,
    /// placement and cap. Video is lenient: a missing cap becomes 1, a missing placement stays
    /// empty, a fourth part is ignored and ADMOB passes. Interstitial drops all of those, and a cap
    /// of 0 as well. Both turn facebook into fb_an, yet refuse Facebook, a number or a list as
    /// platform, and a cap with a thousands comma.
    /// </summary>
    [Theory]
    [InlineData("ironsource#1234#2", "ironsource 1234 2", "ironsource 1234 2")]
    [InlineData("facebook#a# +3 ", "fb_an a 3", "fb_an a 3")]
    [InlineData("facebook#a", "fb_an a 1", "")]
    [InlineData("unity", "unity  1", "")]
    [InlineData("ADMOB#a#3", "admob a 3", "")]
    [InlineData("admob#a#3#x", "admob a 3", "")]
    [InlineData("admob##2", "admob  2", "")]
    [InlineData("admob#a#0", "admob a 0", "")]
    [InlineData("bytedance#a#2", "", "bytedance_union a 2")]
    [InlineData("Facebook#a#1", "", "")]
    [InlineData("count#a#1", "", "")]
    [InlineData("6#a#1", "", "")]
    [InlineData("admob,unity#a#1", "", "")]
    [InlineData("admob#a#1,000", "", "")]
    [InlineData(null, "", "")]
    public void EachFormatParsesAnEntryByItsOwnRules(string? entry, string video, string interstitial)
    {
        var videos = OrvoLaunch.OrvoVideoAdConfigConvert.placementIdModels([entry]);
        var interstitials = OrvoInterstitialInitializationModel.ConvertFrom(new() { placement_config = new() { global = [entry] } })
            .GetPlacementModel("global")!.PlacementIdsArray;

        // One entry yields one source at most, so an empty text means that it was dropped.
        Assert.Equal(video, string.Concat(videos.Select(source => $"{source.platform} {source.placementId} {source.cap}")));
        Assert.Equal(interstitial, string.Concat(interstitials.Select(source => $"{source.Platform} {source.PlacementId} {source.Cap}")));
    }

    [Fact]
    public void TheDemoConverterKnowsBytedanceAndLeavesAbsentSectionsAbsent()
    {
        // This converter shares its name with the OrvoLaunch one, which drops bytedance in the
        // table above. The null entry must vanish without taking its neighbour along.
        var model = OrvoAdsDemo.OrvoVideoAdConfigConvert.toInitializationModel(
            new() { placement_config = new() { global = [null, "bytedance#a#2"] } });

        Assert.Equal([new(OrvoVideoAdType.bytedance_union, "a", 2)], model.GetPlacementModel("global")!.placementIdModels);
        Assert.Null(model.SDKs);
        Assert.Null(model.management_config);
    }

    [Fact]
    public void AbsentSectionsStartNothing()
    {
        using var rig = new AdsRig();
        (rig.Config.video_config, rig.Config.interstitial_ads_config) = (null!, null!);

        // Showing a video with nothing configured must neither throw nor reach the listener.
        rig.StartAsConfigured().Ads.ShowVideo("offer", rig.Listener("offer"));

        Assert.False(rig.Ads.CanShowVideoAd || rig.Ads.CanShowInterstitialAd);
        Assert.Empty(rig.Heard);
    }

    [Fact]
    public void KeysAreNeverLoggedShownOrStored()
    {
        const string key = "very-secret";
        using var rig = new AdsRig();
        Log.Filter = LogLevel.Info;
        // One key goes into both configurations, so a single search covers video and interstitial.
        rig.Config.video_config!.sdk_config!.admob!.api_key = rig.Config.interstitial_ads_config.sdk_config!.admob!.api_key = key;

        rig.StartAsConfigured();

        var logged = string.Concat(rig.Logged);
        var stored = Preferences.GetString(OrvoVideoAdsHelper.local_saved_config_key);
        string[] shown = [logged, DebugEventLogManager.Instance.GetVideoConfig(), DebugEventLogManager.Instance.GetInterstitialConfig()];
        // The mask must be there, or the search for the key would also pass on text that never
        // held the configuration.
        Assert.All(shown, text => Assert.Contains("\"***\"", text));
        Assert.All([.. shown, stored], text => Assert.DoesNotContain(key, text));
        // The saved copy holds null instead of the mask, and keeps the app id beside it.
        Assert.Contains("""{"app_id":"local-admob","api_key":null,""", stored);
    }

    /// <summary>
    /// The first two rows must fill: null placements are skipped, and numbers may come as text or
    /// as 6e2, which is 600. The third is valid JSON with an unknown member and no sources, so it
    /// stays empty without a warning. Text cut short and the fraction 600.5 each cost one warning.
    /// </summary>
    [Theory]
    [InlineData("""
        {"SDKs":{"admob":{"app_id":"a"}},"placementModels":[null,
          {"placementKey":"global","placementIdModels":[null,{"platform":6,"placementId":"admob-video","cap":1}]}]}
        """, true, false)]
    [InlineData("""
        {"management_config":{"platform_cache_count":"5","cap_reset_interval":6e2},"SDKs":{"admob":{"app_id":"a"}},
          "placementModels":[{"placementKey":"global","placementIdModels":[{"platform":6,"placementId":"admob-video","cap":"1"}]}]}
        """, true, false)]
    [InlineData("""{"placementModels":[{"placementKey":"global"}],"unknown":1}""", false, false)]
    [InlineData("""{"SDKs":""", false, true)]
    [InlineData("""{"management_config":{"cap_reset_interval":600.5}}""", false, true)]
    public void WithoutAModelTheSavedCopyStarts(string saved, bool fills, bool warned)
    {
        using var rig = new AdsRig();
        // The copy must be in place before StartVideo(null), which falls back on it for want of a
        // model.
        Preferences.SetString(OrvoVideoAdsHelper.local_saved_config_key, saved);

        OrvoVideoAdsHelper.Instance.InitializeBuilder<OrvoVideoAdBuilder>();
        OrvoVideoAdsHelper.Instance.StartVideo(null);
        rig.Play(1);

        Assert.Equal(fills, OrvoVideoAdsHelper.Instance.IsVideoReady("global"));
        var warnings = rig.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(OrvoVideoAdsHelper.local_saved_config_key));
        Assert.Equal(warned ? 1 : 0, warnings.Count());
    }

    [Fact]
    public void InternalEventsAreSampledOncePerPercentageAndNeverAtZero()
    {
        using var rig = new AdsRig();
        OrvoVideoAdsHelper.Instance.InitializeBuilder<OrvoVideoAdBuilder>();

        int StateAt(int percentage)
        {
            OrvoVideoAdsHelper.Instance.StartVideo(new() { internalEventPercentage = percentage });
            return Preferences.GetInt(OrvoVideoAdsHelper.EventStateKey);
        }

        // With nothing drawn yet, a start at 0 leaves the state at 0; after a start at 100 it
        // becomes -1, as the last assertion shows.
        Assert.Equal(0, StateAt(0));
        // Twenty starts at 50 must agree on one state. If each start drew anew, they would all
        // agree only once in 2^19 runs.
        Assert.Single(Enumerable.Range(0, 20).Select(_ => StateAt(50)).Distinct());
        // Switching between 100 and 0 forces a new draw each time. The 300 rounds are there to
        // catch a wrong bound: a slip of one in a hundred would get through only about 5% of the
        // time, since 0.99^300 is about 0.05.
        Assert.All(Enumerable.Range(0, 300), _ => Assert.Equal((1, -1), (StateAt(100), StateAt(0))));
    }
}
