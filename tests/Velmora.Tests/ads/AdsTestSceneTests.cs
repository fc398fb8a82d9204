/*
 * Drives the ads test scene through its visible buttons, as a user would, and checks what the
 * player sees, what the configuration holds and which events reach the collector. StartAdsTest
 * takes the names of the switches to press before the test goes on. Collected reads the events
 * back from the server's storage, and other test classes use it too. Choose works the dropdowns of
 * the debug log view.
 */
using System.Text.Json.Nodes;
using OrvoAdsDemo;
using OrvoVideoAds;
using Velmora.Harness;
using Xunit;

namespace Velmora.Tests.Ads;

public class AdsTestSceneTests
{
    [Fact]
    public void WithNothingSwitchedOnTheButtonsDoNothing()
    {
        using var game = GameDriver.StartAdsTest();

        game.Click("Play video");
        game.Click("Show interstitial");
        game.Step(3);

        Assert.Null(game.Run.Takeover);
        Assert.Null(OrvoVideoAdsHelper.Instance.ConfigModel);
    }

    [Fact]
    public void BothFormatsPlayFromTheNetworksThatAreOnAndReachTheCollector()
    {
        // Vungle and unity are named twice, so they are switched on and off again, which leaves
        // fb_an in the platform label.
        using var game = GameDriver.StartAdsTest("video", "interstitial", "vungle", "unity", "fb_an", "unity", "vungle");
        Assert.Contains("Platforms: fb_an", game.VisibleTexts());

        game.Click("Play video");
        game.SitThroughVideo();
        game.Click("Show interstitial");
        game.SitThroughVideo();
        game.Quit();

        // A lookup keeps the order of its records within each key, and Collected sorts them by
        // local event id, so each format's events can be compared as one sequence.
        var events = Collected(game, "ad").ToLookup(record => (string?)record["ad_format"], record => (string?)record["event_name"]);
        // Two mediation requests are filled before try_play, but request and fill occur once each.
        // The comparison is exact, so an extra, missing or reordered event fails the test.
        const string OneShow =
            "request mediation_request fill mediation_fill mediation_request mediation_fill try_play will_play impression close";
        Assert.Equal(OneShow, string.Join(' ', events["video"]));
        Assert.Equal(OneShow, string.Join(' ', events["interstitials"]));
    }

    [Fact]
    public void TheDemoFilesMayWriteWholeNumbersInAnyForm()
    {
        using var content = new ContentCopy("AdsTest");
        // The count is a quoted "5" and the interval is 6e1, that is 60; the interstitial file
        // gets 60.0. Only the video values are read back below, while the interstitial file is
        // proved by its ad still making an impression.
        content.Set(TestAds.VideoConfigPath, "management_config", """{"platform_cache_count":"5","cap_reset_interval":6e1}""");
        content.Set(TestAds.InterstitialConfigPath, "management_config.cap_reset_interval", "60.0");
        var options = new DriverOptions { ContentFolder = content.Folder };

        using var game = GameDriver.StartAdsTest(options, "video", "interstitial", "admob");
        game.Click("Play video");
        game.SitThroughVideo();
        game.Click("Show interstitial");
        game.SitThroughVideo();

        Assert.Equal((5, 60), (OrvoVideoAdsHelper.Instance.ConfigModel!.management_config!.platform_cache_count,
            OrvoVideoAdsHelper.Instance.ConfigModel.management_config.cap_reset_interval));
        Assert.Equal(["video", "interstitials"], Collected(game, "ad").Where(record => (string?)record["event_name"] == "impression")
            .Select(record => (string?)record["ad_format"]));
    }

    [Fact]
    public void TheDebugLogColoursFiltersAndClearsItsLinesAndShowsTheConfiguration()
    {
        using var game = GameDriver.StartAdsTest("video", "interstitial", "admob", "applovin");
        game.Click("Debug log");
        game.Step();
        var content = Scenes.Find("DebugEventLogView/Well/ScrollView/Viewport/Content")!.Require<Label>();

        Choose(game, "StageDropdown", "LoadFailed");
        Assert.Matches(
            @"^<color=Red>[\d-]{10} \d\d:\d\d:\d\d:\d{3}: Video: LoadFailed, admob, admob-empty-video\nNo fill</color>\n\n$",
            content.Text);
        // The stage filter still stands at LoadFailed, and applovin has no such line, so both
        // filters together leave nothing.
        Choose(game, "NetworkDropdown", "applovin");
        Assert.Equal("", content.Text);
        Choose(game, "StageDropdown", "LoadOK");
        // The button's label names the type on show, so clicking "Type:video" changes to
        // interstitials, and "Type:inters" further down changes back.
        game.Click("Type:video");
        Assert.Matches(@"^<color=Green>.*: Interstitial: LoadOK, applovin, applovin-interstitial</color>\n\n$", content.Text);

        game.Click("Config");
        Assert.Contains("\"applovin#applovin-interstitial#1\"", content.Text);
        Assert.DoesNotContain("vungle#", content.Text);

        // Clear empties only the type on show, here interstitials; the video lines are still there
        // afterwards. The DidRequest line of admob also shows that the earlier choice of LoadOK
        // and applovin no longer applies by then.
        game.Click("Clear");
        game.Click("Log");
        Assert.Equal("", content.Text);
        game.Click("Type:inters");
        game.Click("Log");
        Assert.Contains("Video: DidRequest, admob, admob-video", content.Text);

        game.Click(Scenes.Find("DebugEventLogView/CloseButton")!);
        game.Click("Debug log");
        // Opening the view again after closing it must not leave a second one in the scene.
        Assert.Single(Scenes.Roots, root => root.Name.StartsWith("DebugEventLogView"));
    }

    /// <summary>The records of one stream that reached the collector, in the order they were made.</summary>
    internal static IEnumerable<JsonNode> Collected(GameDriver game, string stream) =>
        File.ReadLines(Path.Combine(game.Server.Options.StorageDirectory, "events", stream + ".jsonl"))
            .SelectMany(batch => JsonNode.Parse(batch)!["events"]!.AsArray().OfType<JsonNode>())
            .OrderBy(record => (int)record["custom_local_event_id"]!);

    /// <summary>
    /// The option is found by its text, so the dropdown has to be opened first.
    /// </summary>
    private static void Choose(GameDriver game, string dropdown, string option)
    {
        game.Click(Scenes.Find(dropdown)!);
        game.Click(option);
    }
}
