/*
 * Tests tracking by what reaches the offline SDKs, whose logs are read back by name from the run's
 * data folder. Counters and earlier answers are seeded through Preferences, then the services are
 * called as the game would call them. The purchase test also answers a request after each
 * purchase, because the server's status decides whether it counts.
 */
using System.Globalization;
using OrvoLaunch;

namespace Velmora.Tests.Online;

public sealed class TrackServiceTests
{
    [Fact]
    public void MilestonesAreSentOnceEach()
    {
        using var run = new OfflineRun();
        var tracking = TrackService.Instance;
        tracking.ConfigHighVideoPlacementIds(["gold"]);
        Preferences.SetInt("key_lifetime_app_launch", 28);
        Preferences.SetInt("key_lifetime_watched_video", 48);

        // Three rounds carry each counter past its mark: launches go 29, 30, 31, videos 49, 50, 51
        // and chapters 9, 10, 11. The "gold" placement qualifies in each round, yet its event is
        // logged in the first alone.
        for (var i = 0; i < 3; i++)
        {
            tracking.LogAppLaunch();
            tracking.LogVideoImp("admob", "global", "gold", "map");
            tracking.LogNewChapterUnlocked(9 + i);
        }

        Assert.Equal(
            ["event watch_video_high", "event launch_30", "event watch_video_50", "event unlock_chapter10"],
            OfflineRun.SdkLog(run.DataFolder, "attribution"));
        Assert.Equal(
            [
                "event fb_mobile_content_view fb_description=watch_video_high",
                "event fb_mobile_achievement_unlocked fb_description=watch_video_50",
                "event fb_mobile_level_achieved fb_description=unlock_chapter10",
            ],
            OfflineRun.SdkLog(run.DataFolder, "social"));
    }

    /// <summary>
    /// The body runs in its own task so that the culture it sets does not flow back to the caller.
    /// </summary>
    [Fact]
    public async Task OnlyAcceptedPurchasesAreCountedAndPricesIgnoreTheCulture() => await Task.Run(() =>
    {
        // With a decimal comma, a price formatted by the current culture would read 4,99 and break
        // both the event name and the preference key.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var run = new OfflineRun();
        var product = new StoreProduct(new("pack", ProductType.Consumable)) { Receipt = "unreadable" };

        // The refused 1.99 leaves no trace. The first accepted 4.99 logs iap_user and its price,
        // the repeated one logs nothing, and 10 adds its price alone.
        foreach (var (price, status) in new[] { (1.99, 403), (4.99, 200), (4.99, 200), (10, 200) })
        {
            TrackService.Instance.LogIapPurchase(product, price);
            run.Answer(status: status);
        }

        Assert.Equal(["event iap_user", "event buy_iap_4.99", "event buy_iap_10"], OfflineRun.SdkLog(run.DataFolder, "attribution"));
        Assert.True(Preferences.Has("key_lifetime_buy_iap_4.99"));
    });

    [Fact]
    public void TheCrashLogTakesExceptionsAndStartsAnewWhenItIsFull()
    {
        using var run = new OfflineRun();
        App.Service<ICrashReporter>().Enable();
        run.ExpectError("boom");

        // The first message is long enough to fill the log, so the second exception moves it to
        // crashes.previous and begins a new log with a single entry.
        Log.Exception(new InvalidOperationException("boom" + new string('!', 600_000)));
        Log.Exception(new InvalidOperationException("boom again"));

        Assert.EndsWith("boom again", Assert.Single(OfflineRun.SdkLog(run.DataFolder, "crashes")));
        Assert.Single(OfflineRun.SdkLog(run.DataFolder, "crashes.previous"));
    }

    [Fact]
    public void TheAttributionAnswerIsKeptAndOnlyANewCategoryCountsAsAChange()
    {
        using var run = new OfflineRun();
        Preferences.SetString("app_attribution_conversion_data", "[unreadable");
        var attribution = AppsFlyerDataManager.Instance;
        Assert.Equal("Organic", attribution.UserCategory);
        List<string> heard = [];
        attribution.CategoryChangedCallBack += () => heard.Add("changed");
        attribution.CategoryLoadedCallBack += () => heard.Add("loaded");

        const string Paid = """{"af_status":"Non-organic","media_source":"posters","campaign_id":12}""";
        Array.ForEach([Paid, Paid, "nonsense"], attribution.onConversionDataReceived);

        // Three answers give one change, heard before the first load: the repeated answer has the
        // same category. After the unreadable text, a new manager still reads the paid data, with
        // the numeric campaign id as text and the absent channel as empty.
        Assert.Equal(["changed", "loaded", "loaded"], heard);
        var reloaded = new AppsFlyerDataManager();
        Assert.Equal(
            ("Non-organic", "posters", "12", ""), (reloaded.UserCategory, reloaded.MediaSource, reloaded.CampaignID, reloaded.AFChannel));
    }
}
