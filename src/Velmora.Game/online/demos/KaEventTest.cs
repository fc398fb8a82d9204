using Velmora.View;
using static KaEventSystem.KaEventAdSDKInternalEventEnum;
using static KaEventSystem.KaMonetizationEventEnum;

namespace KaEventSystem;

/// <summary>A panel with a button for each kind of record, to try a collection server with. No scene of the game carries it.</summary>
public sealed class KaEventTest : Component
{
    public const string TemplatePath = "Prefabs/Demos/KaEventTest";
    private const string PlacementKey = "test_placement_key";
    private const string PlacementId = "test_placement_id";
    private const KaAdFormatNameEnum Format = KaAdFormatNameEnum.video;
    private const KaEventAdPlatformEnum Network = KaEventAdPlatformEnum.admob;

    private static readonly (string Caption, Action Handler)[] Samples =
    [
        ("App launch", onTestAppLaunch),
        ("Purchase", onTestIAP),
        ("Subscription", onTestSubsricption),
        ("Native impression", onTestNativeAdImpression),
        ("Native click", onTestNativeAdClick),
        ("Video impression", onTestVideoImpression),
        ("Interstitial impression", onTestInterstitialImpression),
        ("Behaviour", onTestBehaviorEvent1),
        ("Behaviour, once", onTestBehaviorEvent2),
        ("SDK launch", onTestAdSDKLaunch),
        ("SDK request", onTestAdSDKRequest),
        ("SDK fill", onTestAdSDKFillSuccess),
        ("SDK fill failed", onTestAdSDKFillFailed),
        ("SDK impression", onTestAdSDKImpression),
        ("SDK click", onTestAdSDKClick),
        ("Mediation request", onTestAdSDKMediationRequest),
        ("Mediation fill", onTestAdSDKMediationFill),
    ];

    private static KaEventTracker Tracker => KaEventTracker.Instance;

    protected override void OnCreated()
    {
        foreach (var (button, sample) in Owner.GetComponentsInChildren<Button>().Zip(Samples))
        {
            button.Clicked += sample.Handler;
        }

        mConfigKaEventTracker();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => Kit.RootCanvas(nameof(KaEventTest), "System").With<KaEventTest>(_ =>
    [
        Kit.Fill(Theme.Frame.Fill),
        Kit.Column(spacing: 10, Samples.Select(sample => Kit.PlainButton(Theme.Progress, sample.Caption, 42).Sized(720, 96))).Stretch(),
    ]);

    private static void mConfigKaEventTracker()
    {
        Tracker.ConfigCommonData(new KaEventBaseData
        {
            app_name = "test_app",
            bundle_id = "test_bundle_id",
            platform = "Android",
            app_version = "1.0",
            os_version = "test_os",
            country_code = "US",
            device_type = "test_device",
            android_id = "test_device_id",
            customer_user_id = "test_customer",
            gaid = "test_advertise_id",
        });
        Tracker.ConfigAdConfig("config json");
        Tracker.ConfigADSDKEventsSendingInterval(count: 6);
        Tracker.ConfigBehaviorEventsSendingInterval(count: 3);
        Tracker.ConfigMonetizationEventsSendingInterval(count: 1);
        Tracker.SetAdInternalEventEnable(true);
    }

    private static void onTestAppLaunch()
    {
        // The tracker has already recorded the launch by itself, when it was configured.
    }

    private static void onTestIAP() => TrackPurchase(iap);

    private static void onTestSubsricption() => TrackPurchase(subscription);

    private static void onTestNativeAdImpression() => TrackAd(ad_imp);

    private static void onTestNativeAdClick() => TrackAd(ad_click);

    private static void onTestVideoImpression() => TrackAd(video_imp);

    private static void onTestInterstitialImpression() => TrackAd(interstitial_imp);

    private static void onTestBehaviorEvent1() => Tracker.TrackBehaviorEvent(new() { event_name = "app_launch" });

    private static void onTestBehaviorEvent2() => Tracker.TrackBehaviorEvent(new() { event_name = "app_launch" }, "test_once_key");

    private static void onTestAdSDKLaunch() => Tracker.TrackAdSDKLaunchEvent();

    private static void onTestAdSDKRequest() => TrackSdk(request);

    private static void onTestAdSDKFillSuccess() =>
        Tracker.TrackAdSDKInternalFillEvent(Format, Network, PlacementKey, PlacementId, 1, 1, 1);

    private static void onTestAdSDKFillFailed() => TrackSdk(fill_failed, "test_error");

    private static void onTestAdSDKImpression() => TrackSdk(impression);

    private static void onTestAdSDKClick() => TrackSdk(click);

    private static void onTestAdSDKMediationRequest() => Tracker.TrackAdSDKMediationEvent(mediation_request, Format);

    private static void onTestAdSDKMediationFill() => Tracker.TrackAdSDKMediationEvent(mediation_fill, Format);

    private static void TrackPurchase(KaMonetizationEventEnum kind) =>
        Tracker.TrackIAPEvent(kind, "test_iap_product_id", "test_product_name", price: 0.99, "USD", receipt: "");

    private static void TrackAd(KaMonetizationEventEnum kind) =>
        Tracker.TrackAdEvent(kind, Network, PlacementKey, PlacementId, "test_scenario");

    private static void TrackSdk(KaEventAdSDKInternalEventEnum kind, string? message = null) =>
        Tracker.TrackAdSDKInternalEvent(kind, Format, Network, PlacementKey, PlacementId, placement_order: 1, message);
}
