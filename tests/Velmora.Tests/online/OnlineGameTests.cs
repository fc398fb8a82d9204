/*
 * Plays the game through a GameDriver while a local server stores what arrives, then compares the
 * server's files with what the player did. Most scenarios interrupt something: routes are stopped
 * or made to fail, the game is paused, relaunched or killed, and the records must still be
 * collected exactly once. Collected reads the stored event names in order of arrival, usually
 * after Quit, so that the last uploads are in. The remaining tests cover the store, feedback
 * replies, logging, level reports and a restart within one process.
 */
using System.Text.Json.Nodes;
using OrvoLaunch;

namespace Velmora.Tests.Online;

/// <summary>The whole game against the local server, over real HTTP.</summary>
public sealed class OnlineGameTests
{
    /// <summary>
    /// The prefix shared by the upload routes of all the event streams, so stopping it silences the
    /// whole collector.
    /// </summary>
    private const string CollectorRoutes = "/v2/";

    private static CoinIAP CoinPack => OrvoConfigCache.Instance.RemoteConfig.bonus_config.buy_coins[1];

    [Fact]
    public void OnlyTheFirstRunReportsAFirstLaunchAndNothingArrivesTwice()
    {
        using var game = GameDriver.Start();
        // The first run gives "first_launch" and "launch", and each of the two relaunches one more
        // "launch", which makes the four records expected below.
        for (var run = 0; run < 2; run++)
        {
            game.Relaunch(TimeSpan.FromMinutes(1));
        }

        game.Quit();

        Assert.Equal(["first_launch", "launch", "launch", "launch"], Collected(game));
    }

    [Fact]
    public void RecordsThatTheCollectorMissedArriveWithTheNextRunExactlyOnce()
    {
        // Built without Start, because the collector has to be down before the first launch
        // records are made.
        using var game = new GameDriver();
        game.Server.Stop(CollectorRoutes);
        game.WaitUntilRunning();
        game.Relaunch();
        game.Quit();
        Assert.Empty(Collected(game));

        game.Server.Recover();
        game.Relaunch();
        game.Play(35);
        // This extra launch would expose a second delivery: records that were collected but not
        // removed from the saved copy would be sent again here.
        game.Relaunch();
        game.Quit();

        // Sorted, because this test is about the number of records and not the order in which old
        // and new batches arrive.
        Assert.Equal(["first_launch", "launch", "launch", "launch", "launch"], Collected(game).Order());
    }

    [Theory]
    [InlineData("launch", false)]
    [InlineData("launch", true)]
    [InlineData("iap", false)]
    [InlineData("iap", true)]
    public void ARecordOutlivesAKillAndIsCollectedOnce(string record, bool answerLost)
    {
        using var game = GameDriver.Start();
        game.Play(1);
        if (record == "launch")
        {
            // A resume after a minute away makes a new launch record.
            game.Pause();
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Resume();
        }
        else
        {
            ShopService.Instance.PurchaseCoins(CoinPack, null);
            game.Step();
            game.Click("Buy");
            game.Play(1);
        }

        if (answerLost)
        {
            // The pause uploads the record and the collector stores it, but the game is killed before the answer is taken.
            game.Pause();
        }
        else
        {
            // Here the record has been made but not uploaded when the kill comes, so only the
            // saved copy can bring it to the next run.
            game.Play(1);
        }

        game.Relaunch(TimeSpan.FromMinutes(1), kill: true);
        game.Quit();

        // Both cases expect the same list. With the answer lost, the next run cannot know that the
        // record arrived, so a repeated upload must not be stored twice. The last "launch" belongs
        // to the relaunch.
        Assert.Equal(["first_launch", "launch", record, "launch"], Collected(game));
    }

    [Fact]
    public void RecordsOfTwoStreamsOutliveAFailedUploadAndAKillAndAreCollectedOnce()
    {
        using var game = GameDriver.Start();
        var tracker = KaEventSystem.KaEventTracker.Instance;
        // The ad stream is switched on only around the calls made here, which keeps the game's own
        // ad events out of the expected list.
        tracker.SetAdInternalEventEnable(true);
        tracker.TrackAdSDKLaunchEvent();
        tracker.SetAdInternalEventEnable(false);
        TrackService.Instance.LogVideoImp("admob", "global", "id", "map");
        game.Server.Fail("/v2//in-app-ad");

        // The pause's ad upload fails; the resume's launch is made while the video's upload awaits its answer.
        game.Pause();
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Resume();
        tracker.SetAdInternalEventEnable(true);
        tracker.TrackTryPlay(KaEventSystem.KaAdFormatNameEnum.video, "map", "ok");
        tracker.SetAdInternalEventEnable(false);
        game.Step();

        // Once the failure's wait is over, a purchase sends its record and the launch to a failing collector.
        game.Clock.Advance(TimeSpan.FromSeconds(20));
        game.Step();
        game.Server.Fail("/v2//in-app-liquidate");
        ShopService.Instance.PurchaseCoins(CoinPack, null);
        game.Step();
        game.Click("Buy");
        game.Play(1);

        // The failure holds back both streams at the pause, and a kill ends the run.
        game.Pause();
        // Only the video's upload got through. The resume's launch and the purchase met the
        // failing route, and both ad records are still waiting.
        Assert.Equal(["first_launch", "launch", "video_imp"], Collected(game));
        Assert.Empty(Collected(game, "ad"));

        game.Server.Recover();
        game.Relaunch(TimeSpan.FromMinutes(1), kill: true);
        game.Quit();

        // The order shows that the saved records go ahead of the new run's: the resume's launch,
        // then the purchase, and the relaunch's own launch last.
        Assert.Equal(["first_launch", "launch", "video_imp", "launch", "iap", "launch"], Collected(game));
        Assert.Equal(["launch", "try_play"], Collected(game, "ad"));
    }

    /// <summary>
    /// The second row separates the two outcomes: with the shop routes down the player still gets
    /// the coins that the store sold, but no "iap" record reaches the collector, although the
    /// collector itself is running.
    /// </summary>
    [Theory]
    [InlineData("Buy", false, true, 1)]
    [InlineData("Buy", true, true, 0)]
    [InlineData("Cancel", false, false, 0)]
    public void ACoinPackIsGrantedByTheStoreAndCountedByTheServer(string button, bool serverDown, bool granted, int records)
    {
        using var game = GameDriver.Start();
        if (serverDown)
        {
            game.Server.Stop("/shop/");
        }

        ShopService.Instance.PurchaseCoins(CoinPack, null);
        game.Step();
        Assert.Contains(game.VisibleTexts(), text => text.Contains("No money is charged"));
        game.Click(button);
        game.Play(1);

        Assert.Equal(granted ? CoinPack.reward_coins : 0, game.UserData.Coins);
        game.Quit();
        Assert.Equal(records, Collected(game).Count(name => name == "iap"));
    }

    [Fact]
    public void TheTestStoreSellsEverythingAtThePriceThatTheGameShows()
    {
        using var game = GameDriver.Start();
        var bonus = OrvoConfigCache.Instance.RemoteConfig.bonus_config;
        // A special deal is sold at its new_price, so that is the price the store has to match.
        var offers = bonus.buy_coins.Select(pack => (pack.product_id, pack.price))
            .Concat(bonus.special_deal.Select(deal => (deal.product_id, deal.new_price)))
            .Append((bonus.store_banner!.product_id, bonus.store_banner.price));

        foreach (var (productId, price) in offers)
        {
            decimal? offered = null;
            // The handler receives the product even when the purchase is cancelled, so prices can
            // be read without buying. Cancelling also frees the store for the next product, as
            // only one purchase can be open at a time.
            IAPHelper.Instance.Purchase(productId, (_, product) => offered = product?.Price);
            game.Step();
            game.Click("Cancel");
            game.Step();
            Assert.Equal((decimal)price, offered);
        }
    }

    [Fact]
    public void AReplyWrittenOnTheServerIsShownAtTheNextLaunchAndNeverDoubled()
    {
        using var game = GameDriver.Start();
        FeedbackService.Instance.FeedbackMessage("More waffles, please");
        game.Step();
        var path = Path.Combine(game.Server.Options.StorageDirectory, "feedback.json");

        foreach (var reply in new[] { "On it", "Done" })
        {
            // The reply is written straight into the server's storage, under the player's user id,
            // while the server keeps running.
            var stored = JsonNode.Parse(File.ReadAllText(path))!;
            stored[game.UserData.UserId]!.AsArray().Add(new JsonObject { ["message"] = reply, ["message_type"] = "reply" });
            File.WriteAllText(path, stored.ToJsonString());
            RelaunchAndSettle(game);
            Assert.True(FeedbackService.Instance.HasRedPoint);
            FeedbackService.Instance.ClearRedPoint();
        }

        // Nothing was added before this launch, so the replies fetched again must neither raise
        // the red point nor appear twice.
        RelaunchAndSettle(game);
        Assert.False(FeedbackService.Instance.HasRedPoint);
        Assert.Equal(
            ["More waffles, please succeed", "On it succeed", "Done succeed"],
            FeedbackService.Instance.FeedbackRecords.Select(record => $"{record.message} {record.record_status}"));
    }

    [Fact]
    public void NoSecretReachesALogWithFullLoggingOn()
    {
        using var game = GameDriver.Start();
        DebugManager.Instance.IsDebug = true;
        List<string> secrets = [];
        game.Server.RequestReceived += target =>
        {
            // The server may raise this event on a thread of its own while the test adds secrets
            // below, so both sides take the lock.
            lock (secrets)
            {
                secrets.AddRange(target.Split("accesskey=").Skip(1));
            }
        };
        game.Relaunch();

        IAPHelper.Instance.Purchase(CoinPack.product_id, (_, product) =>
        {
            OrvoNetwork.WireJson.TryRead(product!.Receipt, out KaEventSystem.KaMonetizationIAPReceipt? receipt);
            lock (secrets)
            {
                secrets.AddRange(receipt!.GetPurchaseToken()!, receipt.ReadPayload()!.signature!, AppConfig.AttributionKey);
            }

            TrackService.Instance.LogIapPurchase(product, CoinPack.price);
        });
        game.Step();
        game.Click("Buy");
        game.Play(1);
        game.Quit();

        // Settings count as secret by the ending of their name, so a new secret setting is covered
        // only if its name ends in "Key" or "Salt".
        secrets.AddRange(game.Run.Options.Settings.Where(entry => entry.Key.EndsWith("Key") || entry.Key.EndsWith("Salt"))
            .Select(entry => entry.Value!));
        var logged = string.Join('\n', game.Logged.Select(entry => entry.Message)
            .Concat(Directory.GetFiles(Path.Combine(game.DataFolder, "sdk-logs")).Select(File.ReadAllText)));
        // Proves that the purchase was logged at all; with empty logs the check for secrets would
        // pass without meaning anything.
        Assert.Contains("iap_check_only", logged);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logged));
    }

    [Fact]
    public void GoalsAndThePartyAreReportedAsLevels()
    {
        using var game = GameDriver.Start();
        List<string> lines = [];
        TrackService.Instance.OnConsoleLine += lines.Add;
        DebugManager.Instance.ShowTrackConsole = true;
        var goals = GoalService.Instance;
        // Read before any goal is claimed, as the number of the chapter's last goal is needed
        // after the season has moved on.
        var last = goals.RequireReachGoalCount;

        while (!goals.IsReachedBossGoal())
        {
            // The callback runs the claim at once, so no claim animation has to be played.
            goals.TryClaimGoal(goals.ActiveGoalSubItems[0], (_, claim) => claim());
        }

        game.Progress.IsCompletedCurrentSeason = true;
        game.Manager.EnterNextSeason();

        Assert.Equal(
            ["complete_tasks:main-hit", "complete_chapters:main-chapter1-1", "FinishLevel:chapter1-1", "StartLevel:chapter1-2"], lines[..4]);
        // The last goal leads into the party level, and entering the next season finishes the
        // party before chapter 2 starts.
        Assert.Equal(
            [
                $"FinishLevel:chapter1-{last}", "StartLevel:chapter1-party", "complete_chapters:main-chapter1-party",
                "FinishLevel:chapter1-party", "StartLevel:chapter2-1",
            ],
            lines[^5..]);
    }

    [Fact]
    public void ARestartLeavesOneReceiverForEachSdk()
    {
        using var game = GameDriver.Start();

        // After 25 hours away the game starts anew in the same process, where receivers left from
        // the first start would still be alive. Two "activation" lines mean one for each start.
        game.StayAway(TimeSpan.FromHours(25));
        game.WaitUntilRunning();

        Assert.Single(Scenes.FindComponents<AppsFlyerTrackerCallbacks>());
        Assert.Single(Scenes.FindComponents<FacebookHelper>());
        Assert.Equal(["activation", "activation"], OfflineRun.SdkLog(game.DataFolder, "social"));
        Assert.Contains("Organic", Preferences.GetString("app_attribution_conversion_data"));
    }

    private static void RelaunchAndSettle(GameDriver game)
    {
        game.Relaunch(TimeSpan.FromMinutes(1));
        game.Step(5);
    }

    /// <summary>
    /// Each line of the file is one uploaded batch with its own events. No file means that nothing
    /// was collected, and gives an empty list.
    /// </summary>
    private static List<string> Collected(GameDriver game, string stream = "monetization")
    {
        var path = Path.Combine(game.Server.Options.StorageDirectory, "events", stream + ".jsonl");
        var batches = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. batches.SelectMany(batch => JsonNode.Parse(batch)!["events"]!.AsArray())
            .Select(record => (string)record!["event_name"]!)];
    }
}
