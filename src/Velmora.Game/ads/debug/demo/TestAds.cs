/*
 * Starts the video and interstitial mediations from demo files and ties the scene's buttons to
 * them. OnStarted reads the stored options once; for each format that is on, it registers a
 * builder, reads the file, removes the networks that are switched off and starts the helper.
 * Videos pass through a conversion step, while interstitials are read straight into the
 * mediation's model. After that, the buttons only ask the helpers whether an ad is ready and show
 * it.
 */
using KaEventSystem;
using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsDemo;

/// <summary>Drives the ads test scene: starts the mediations from the demo files, without the game, and plays ads on request.</summary>
public sealed partial class TestAds : Component
{
    public const string VideoConfigPath = "AdsTest/video_ad_demo_config_android";
    public const string InterstitialConfigPath = "AdsTest/interstital_ad_demo_config_android";

    [Authored] private Button _playVideo = null!;
    [Authored] private Button _playInterstitial = null!;
    [Authored] private Button _showLog = null!;

    private static TestDemoDebugOptionManager Options => TestDemoDebugOptionManager.Instance;

    public static void PlayVideo()
    {
        // Asks first and does nothing while no video is ready, so a tap may have no visible
        // effect.
        if (OrvoVideoAdsHelper.Instance.IsVideoReady(AdPlacements.Global))
        {
            OrvoVideoAdsHelper.Instance.PlayVideo("demo", AdPlacements.Global);
        }
    }

    public static void PlayInterstitial()
    {
        if (OrvoInterstitialHelper.Instance.IsInterstitialReady(AdPlacements.Global))
        {
            OrvoInterstitialHelper.Instance.ShowInterstitial("interstitial", AdPlacements.Global);
        }
    }

    public static void ShowLog() => DebugEventLogController.ShowDebugView();

    protected override void OnStarted()
    {
        _playVideo.Clicked += PlayVideo;
        _playInterstitial.Clicked += PlayInterstitial;
        _showLog.Clicked += ShowLog;
        DebugEventLogManager.EnableDebugLog();
        // The options are read only during the start, which is why a switch flipped later has to
        // wait for the scene's next start.
        if (Options.isVideoOn())
        {
            // The builder type is registered before startVideo, which ends by starting the
            // mediation.
            OrvoVideoAdsHelper.Instance.InitializeBuilder(typeof(OrvoVideoAdBuilder));
            startVideo();
        }

        if (Options.isIntersAdsOn())
        {
            OrvoInterstitialHelper.Instance.InitializeBuilder(typeof(OrvoInterstitialBuilder));
            startInterstitial();
        }
    }

    private static void startVideo()
    {
        // Comes first, so the sample data is in place before the mediation starts.
        mConfigKaEventTracker();
        var config = ReadDemo<OrvoVideoAdsConfig>(VideoConfigPath);
        // Filtering works on the file's own sections and entry texts, so it has to happen before
        // the conversion.
        filterVideoAdConfigBaseTestConfig(config);
        var model = OrvoVideoAdConfigConvert.toInitializationModel(config);
        // Set after the conversion, so it replaces whatever value the model had.
        model.internalEventPercentage = 100;
        Log.Info("Video Initializtion Model " + AdJson.ForDisplay(model));
        OrvoVideoAdsHelper.Instance.StartVideo(model);
    }

    private static void startInterstitial()
    {
        // The file is read directly as the mediation's model, so there is nothing to convert and
        // the filter edits the object that is started.
        var config = ReadDemo<OrvoInterstitialConfigModel>(InterstitialConfigPath);
        filterInterstitialAdConfigBaseTestConfig(config);
        OrvoInterstitialHelper.Instance.StartInterstitial(config);
    }

    /// <summary>
    /// A text that reads as null ends in a ContentException that names the path, instead of a null
    /// configuration reaching the filters.
    /// </summary>
    private static T ReadDemo<T>(string path) where T : class => AdJson.Read<T>(Resources.Require<TextAsset>(path).Text)
        ?? throw new ContentException(path, "this is not an ad configuration");

    private static void filterVideoAdConfigBaseTestConfig(OrvoVideoAdsConfig config)
    {
        // Without a settings section the assignments below go to a spare object that is not stored
        // back, so the section stays absent. The entries are the config's own list, so removals
        // change the config itself.
        var (sdks, entries) = (config.sdk_config ?? new(), config.placement_config?.global);
        DropIfOff(OrvoVideoAdType.fb_an, entries, () => sdks.facebook = null);
        DropIfOff(OrvoVideoAdType.admob, entries, () => sdks.admob = null);
        DropIfOff(OrvoVideoAdType.applovin, entries, () => sdks.applovin = null);
        DropIfOff(OrvoVideoAdType.ironsource, entries, () => sdks.ironsource = null);
        DropIfOff(OrvoVideoAdType.vungle, entries, () => sdks.vungle = null);
        DropIfOff(OrvoVideoAdType.fyber, entries, () => sdks.fyber = null);
        DropIfOff(OrvoVideoAdType.unity, entries, () => sdks.unity = null);
        DropIfOff(OrvoVideoAdType.chartboost, entries, () => sdks.chartboost = null);
        DropIfOff(OrvoVideoAdType.bytedance_union, entries, () => sdks.bytedance = null);
    }

    private static void filterInterstitialAdConfigBaseTestConfig(OrvoInterstitialConfigModel config)
    {
        var (sdks, entries) = (config.sdk_config ?? new(), config.placement_config?.global);
        DropIfOff(OrvoVideoAdType.fb_an, entries, () => sdks.facebook = null);
        DropIfOff(OrvoVideoAdType.admob, entries, () => sdks.admob = null);
        DropIfOff(OrvoVideoAdType.applovin, entries, () => sdks.applovin = null);
        DropIfOff(OrvoVideoAdType.ironsource, entries, () => sdks.ironsource = null);
        // Passes no settings action, so switching this network off only removes its entries.
        DropIfOff(OrvoVideoAdType.unity, entries, dropSettings: null);
        DropIfOff(OrvoVideoAdType.vungle, entries, () => sdks.vungle = null);
    }

    /// <summary>Drops a switched-off network's settings, and every entry that contains its word anywhere.</summary>
    private static void DropIfOff(OrvoVideoAdType network, List<string?>? entries, Action? dropSettings)
    {
        if (Options.isPlatformAvailable(network.ToString()))
        {
            return;
        }

        // The files call two networks by another word than the enum does, so those are translated;
        // the others use the enum name. With vungle off, an entry such as "vungle#abc#3" is
        // removed.
        var word = network switch
        {
            OrvoVideoAdType.fb_an => AdEntry.FacebookAlias,
            OrvoVideoAdType.bytedance_union => AdEntry.BytedanceAlias,
            _ => network.ToString(),
        };
        dropSettings?.Invoke();
        // A missing list is skipped, and a null entry is kept, because the comparison with true
        // fails for it.
        entries?.RemoveAll(entry => entry?.Contains(word, StringComparison.Ordinal) == true);
    }

    /// <summary>Sample data that cannot be taken for a player's, and small batches, so that the ad SDK's events flow.</summary>
    private static void mConfigKaEventTracker()
    {
        var tracker = KaEventTracker.Instance;
        tracker.ConfigCommonData(new KaEventBaseData
        {
            platform = "Android",
            bundle_id = "com.example.adsdemo",
            app_name = "adsdemo",
            app_version = "1.3.2",
            os_version = "9.9.9",
            country_code = "US",
            user_id = "",
            device_type = "samsung SM-G950F",
            ad_sdk_version = "1.0.6",
            wifi = true,
            customer_user_id = "test_customer_user_id_for_test",
            idfv = "",
            idfa = "",
            gaid = "",
            android_id = "0123456789abcdef",
        });
        tracker.ConfigUserId("sampleapp_Test0User1");
        tracker.ConfigAdvertiseId("00000000-1111-2222-3333-444444444444");
        // A fixed sample text, not the configuration that startVideo reads.
        tracker.ConfigAdConfig("config json");
        // Ad SDK, behavior and monetization events each have an interval of their own, so one call
        // does not cover the other two.
        tracker.ConfigADSDKEventsSendingInterval(6);
        tracker.ConfigBehaviorEventsSendingInterval(3);
        tracker.ConfigMonetizationEventsSendingInterval(1);
        tracker.SetAdInternalEventEnable(true);
    }
}
