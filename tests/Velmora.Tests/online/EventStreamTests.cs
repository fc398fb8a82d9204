/*
 * Drives the event tracker without a server: records are tracked through its singleton, uploads
 * land in the run's FakeTransport, and each test decides when and how they are answered. Start
 * configures the tracker and the record count that triggers a monetization upload, so it has to
 * run before anything is tracked. Batch opens an upload's enciphered body, and Places reduces a
 * batch to the place names by which the tests recognise their own records. Time moves through the
 * run's clock, which makes timestamps and retry waits exact. The saved copy in Preferences is the
 * other state checked, because unanswered records must survive there.
 */
using System.Text.Json.Nodes;
using KaEventSystem;
using OrvoNetwork;

namespace Velmora.Tests.Online;

public sealed class EventStreamTests
{
    private const string SavedKey = "KaEventSystem.KaMonetizationEventModel_Local_Saved_Events_Key_V2";

    private static KaEventTracker Tracker => KaEventTracker.Instance;

    [Fact]
    public void AFullBatchIsUploadedEncipheredWithEveryKeyInOrder()
    {
        using var run = Start(triggerCount: 2);
        // Batch decrypts with the same class that encrypted, so a round trip would still pass if
        // both directions changed together. This fixed pair pins the cipher itself.
        Assert.Equal("It8j5ZulxCVd9iLATp8aEw==", SimpleEncryption.EncryptString("{}"));

        TrackVideo("a");
        Assert.Empty(run.Network.Sent);
        Tracker.TrackIAPEvent(KaMonetizationEventEnum.iap, "p", "Pack", 4.99, "USD", """{"TransactionID":"T1","Payload":"P"}""");

        Assert.Equal("POST /v2//in-app-liquidate", run.Network.Last.Line);
        var batch = Batch(run.Network.Last);
        Assert.Equal(
            "ad_sdk_version country bundle_id app_name platform app_version os_version wifi country_code user_id customer_user_id "
            + "user_group device_type idfv idfa android_id gaid session init_time time events",
            string.Join(' ', batch.AsObject().Select(member => member.Key)));
        // The session joins the customer_user_id "c" to the start time in Unix seconds:
        // 2025-03-03T09:00:00Z is 1740992400. The platform was configured as "Android" and has to
        // be sent in lower case.
        Assert.Equal(
            ("SE", "android", "c_1740992400"), ((string?)batch["country"], (string?)batch["platform"], (string?)batch["session"]));
        Assert.Equal(
            """{"event_name":"iap","time":"2025-03-03T09:00:00.000Z","custom_local_event_id":2,"milisecs_in_session":0,"""
            + "\"ad_platform\":\"\",\"placement_key\":\"\",\"placement_id\":\"\",\"place\":\"\",\"price\":4.99,\"currency_code\":\"USD\","
            + "\"product_id\":\"p\",\"product_name\":\"Pack\",\"service\":\"google\",\"receipt\":\"P\",\"order_number\":\"T1\"}",
            batch["events"]![1]!.ToJsonString());
    }

    [Fact]
    public void FailedUploadsBackOffAndLoseNothing()
    {
        using var run = Start(triggerCount: 1);
        TrackVideo("first");
        // Every record would trigger an upload at a count of 1, so only the wait after a failure
        // can hold "early" back. With a 15 second wait, "early" comes after 14.9 seconds and sends
        // nothing, while "due" comes after 15.1 and sends. The repeated 180 shows that the wait
        // stops growing there.
        foreach (var seconds in new[] { 15, 30, 60, 180, 180 })
        {
            run.Answer(status: 500);
            var sent = run.Network.Sent.Count;
            run.Clock.Advance(TimeSpan.FromSeconds(seconds - 0.1));
            TrackVideo("early");
            Assert.Equal(sent, run.Network.Sent.Count);
            run.Clock.Advance(TimeSpan.FromSeconds(0.2));
            TrackVideo("due");
            Assert.Equal(sent + 1, run.Network.Sent.Count);
        }

        // One "first" plus five rounds of "early" and "due" makes 11 records, all carried by the
        // latest upload.
        Assert.Equal(11, Places(Batch(run.Network.Last)).Count);
        // A success status alone counts as delivery; the body need not be readable.
        run.Answer("not JSON, but delivered");
        TrackVideo("after");
        Assert.Equal(["after"], Places(Batch(run.Network.Last)));
    }

    [Fact]
    public void TheSavedCopyLosesExactlyTheDeliveredRecords()
    {
        using var run = Start(triggerCount: 9);
        TrackVideo("old");
        run.StayAway(TimeSpan.FromSeconds(1));
        // Two records stay below the trigger of 9, so it is going away that uploads them. The
        // first upload is kept here because Last moves on to the second.
        var first = run.Network.Last;
        TrackVideo("new");
        run.StayAway(TimeSpan.FromSeconds(1));

        // The older upload succeeds late and the newer one fails.
        first.Answer();
        // Removal has to go by record and not by position or by clearing everything, or the late
        // success would take "new" along with "old".
        run.Answer(status: 503);
        Assert.Equal(["new"], Places(JsonNode.Parse(Preferences.GetString(SavedKey))!));

        // The remaining records have been sent again by now. Once they are delivered the key
        // itself goes, and no empty batch is left behind.
        run.Play(31);
        run.Answer();
        Assert.False(Preferences.Has(SavedKey));
    }

    [Theory]
    [InlineData("""{"events":[{"place":"kept"}]}""", "kept,now")]
    [InlineData("""{"events":null}""", "now")]
    [InlineData("{garbage", "now")]
    public void ARunBeginsWithWhateverIsReadableOfTheSavedCopy(string stored, string uploaded)
    {
        using var run = new OfflineRun();
        Preferences.SetString(SavedKey, stored);
        // Being unreachable during configuration keeps the saved records from leaving on their
        // own, so the single upload below shows them merged in front of "now".
        Http.Reachability = NetworkReachability.NotReachable;
        Tracker.ConfigCommonData(new KaEventBaseData());
        Http.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;

        TrackVideo("now");
        run.Step();

        // Unanswered, the records stay in the copy.
        Assert.Equal(uploaded.Split(','), Places(Batch(Assert.Single(run.Network.Sent))));
        Assert.Equal(uploaded.Split(','), Places(JsonNode.Parse(Preferences.GetString(SavedKey))!));
    }

    [Fact]
    public void APauseUploadsAllThreeStreamsSideBySide()
    {
        using var run = Start(triggerCount: 9);
        TrackVideo("v");
        // Both behavior events pass the same empty second argument, and the uploaded batch holds
        // only the first of them.
        Tracker.TrackBehaviorEvent(new() { event_name = "once" }, "");
        Tracker.TrackBehaviorEvent(new() { event_name = "twice" }, "");
        // Tracked before the ad stream is enabled, this must leave no record; the ad batch below
        // begins with the launch.
        Tracker.TrackTryPlay(KaAdFormatNameEnum.video, "while off", "");
        Tracker.SetAdInternalEventEnable(true);
        Tracker.TrackAdSDKLaunchEvent();
        run.Clock.Advance(TimeSpan.FromSeconds(2.5));
        Tracker.TrackAdSDKAdStatus(false, KaAdFormatNameEnum.video, "map", "");

        run.Run.SetPaused(this, true);

        var sent = run.Network.Sent;
        Assert.Equal(
            ["POST /v2//in-app-liquidate", "POST /v2//in-app-behavior", "POST /v2//in-app-ad"], sent.Select(upload => upload.Line));
        // Each stream has its own upload, and starting one must not cancel another.
        Assert.DoesNotContain(sent, upload => upload.Request.Aborted.IsCancellationRequested);
        Assert.Equal(
            """[{"event_name":"once","time":"2025-03-03T09:00:00.000Z","custom_local_event_id":1}]""",
            Batch(sent[1])["events"]!.ToJsonString());
        Assert.Equal(
            ["launch 0", "not_ready 2500"],
            Batch(sent[2])["events"]!.AsArray().Select(record => $"{record!["event_name"]} {record["ms_interval_since_sdk_launch"]}"));
    }

    [Fact]
    public void ASubscriptionReceiptIsReducedToItsOrder()
    {
        // The order lies two strings deep: the receipt's Payload is JSON text whose json member is
        // JSON text again. Fields absent there come out as empty or 0, and unknown ones such as
        // "other" are dropped.
        var payload = WireJson.Write(new { json = """{"orderId":"O1","autoRenewing":true,"other":1}""" });

        Assert.Equal(
            """{"orderId":"O1","packageName":"","productId":"","purchaseToken":"","purchaseState":0,"autoRenewing":true}""",
            new SubReceipt(WireJson.Write(new { Payload = payload })).ToJson());
    }

    [Fact]
    public void TheTestPanelFeedsEveryStream()
    {
        using var run = new OfflineRun();
        var panel = Resources.Require<SceneObject>(KaEventTest.TemplatePath).Instantiate();
        run.Step();

        panel.GetComponentsInChildren<Button>().ForEach(run.Click);
        run.Quit();

        Assert.Equal(3, run.Network.Sent.DistinctBy(upload => upload.Line).Count());
        // The sum runs over every upload, since some may leave before Quit sends the rest.
        Assert.Equal(18, run.Network.Sent.Sum(upload => Batch(upload)["events"]!.AsArray().Count));
    }

    private static OfflineRun Start(int triggerCount)
    {
        var run = new OfflineRun();
        Tracker.ConfigCommonData(new KaEventBaseData { platform = "Android", country_code = "SE", customer_user_id = "c" });
        Tracker.ConfigMonetizationEventsSendingInterval(triggerCount);
        return run;
    }

    /// <summary>
    /// The place is the only argument that varies, so it serves as the record's name in the
    /// assertions.
    /// </summary>
    private static void TrackVideo(string place) =>
        Tracker.TrackAdEvent(KaMonetizationEventEnum.video_imp, KaEventAdPlatformEnum.admob, "global", "id", place);

    private static JsonNode Batch(FakeTransport.Exchange upload) =>
        JsonNode.Parse(SimpleEncryption.DecryptString((string)upload.Json["data"]!))!;

    // The launch records that a resume adds have no place.
    private static List<string> Places(JsonNode batch) =>
        [.. batch["events"]!.AsArray().Select(record => (string)record!["place"]!).Where(place => place.Length > 0)];
}
