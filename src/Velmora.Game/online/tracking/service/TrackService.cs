/*
 * Starts the analytics services and passes the game's events on to them. Setup comes first: it
 * settles the user's group and customer id, hands the common data to the event tracker and starts
 * the analytics SDK. Advertising id, user id and video configuration follow through the Config
 * methods, which do nothing before Setup has run. Event and level calls are echoed to the console
 * when it is switched on, then sent to the SDK.
 */
using System.Globalization;
using KaEventSystem;
using OrvoDeviceInfo;

namespace Velmora.Service.Tracker;

/// <summary>The game's one door to analytics: the three outside SDKs and our own event tracker.</summary>
public sealed partial class TrackService : Singleton<TrackService>, ITrackConfig
{
    private const string GroupKey = "local_group";
    private const string CustomerUserIdKey = "customer_user_id";
    private const int GroupCount = 4;
    private const int CustomerIdRandomLength = 8;

    /// <summary>
    /// Reused by each LogEvent call and holding one pair at a time, so its contents last only until
    /// the next event.
    /// </summary>
    private readonly Dictionary<string, string> _cachedEventDic = [];
    /// <summary>
    /// Set at the end of InitKaEventTrack; ConfiguredTracker stays null until then.
    /// </summary>
    private bool _hasKaEventCommonConfig;

    /// <summary>Raised with a line for each event while the tracking-console switch is on. There may be no console.</summary>
    public event Action<string>? OnConsoleLine;

    private static IAnalyticsSdk Analytics => App.Service<IAnalyticsSdk>();

    private static ISocialSdk Social => App.Service<ISocialSdk>();

    private static string SavedCustomerUserId
    {
        get => Preferences.GetString(CustomerUserIdKey);
        set
        {
            // Saved at once, so that an id already reported is not replaced by a new one on the
            // next run.
            Preferences.SetString(CustomerUserIdKey, value);
            Preferences.Save();
        }
    }

    private KaEventTracker? ConfiguredTracker => _hasKaEventCommonConfig ? KaEventTracker.Instance : null;

    /// <summary>Runs once, before the login.</summary>
    public void Setup()
    {
        // Must precede InitUmengTrack, which reads the stored group and passes it to the SDK at
        // its start.
        GroupUser();
        InitKaEventTrack();
        InitUmengTrack();
    }

    public void ConfigAdvertiseId(string advertiseId) => ConfiguredTracker?.ConfigAdvertiseId(advertiseId);

    public void ConfigUserId(string? userId) => ConfiguredTracker?.ConfigUserId(userId);

    public void ConfigVideoConfig(string videoConfig) => ConfiguredTracker?.ConfigAdConfig(videoConfig);

    /// <summary>Logs an event under the common key, with the common value unless another is given.</summary>
    public void LogEvent(string eventName, string? eventValue = null) =>
        LogEvent(eventName, TrackHelper.CommonEventKey, eventValue ?? TrackHelper.CommonEventValue);

    public void LogEvent(string eventName, string eventKey, string eventValue)
    {
        Echo($"{eventName}:{eventKey}-{eventValue}");
        // Without this, a key from an earlier event would be sent along with the new one.
        _cachedEventDic.Clear();
        _cachedEventDic[eventKey] = eventValue;
        Analytics.LogEvent(eventName, _cachedEventDic);
    }

    public void StartLevel(string levelName)
    {
        Echo("StartLevel:" + levelName);
        Analytics.StartLevel(levelName);
    }

    public void FinishLevel(string levelName)
    {
        Echo("FinishLevel:" + levelName);
        Analytics.FinishLevel(levelName);
    }

    /// <summary>
    /// The parameters are empty because the name says it all, with any count or price already
    /// filled in.
    /// </summary>
    public void LogAppsflyerEvent(string eventName) =>
        App.Service<IAttributionSdk>().LogEvent(eventName, new Dictionary<string, string>());

    /// <summary>
    /// The invariant culture keeps 4.99 from becoming 4,99 on some devices, which would split both
    /// the event names and the preference keys built here.
    /// </summary>
    private static string Fill(string pattern, object value) => string.Format(CultureInfo.InvariantCulture, pattern, value);

    private static void GroupUser()
    {
        // Drawn at random only when nothing is stored, so a user stays in one group across
        // launches.
        if (!Preferences.Has(GroupKey))
        {
            Preferences.SetString(GroupKey, $"group_{Rng.Range(1, GroupCount + 1)}");
            Preferences.Save();
        }
    }

    private static void InitUmengTrack()
    {
        Analytics.Start(Settings.Get("Analytics:AppKey"), Preferences.GetString(GroupKey));
        Analytics.LoggingEnabled = DebugManager.Instance.IsDebug;
    }

    /// <summary>
    /// Joins client name, timestamp and 8 random characters; the random part separates installs
    /// that share a timestamp.
    /// </summary>
    private static string GenerateCustomerUserId() =>
        $"{AppConfig.ClientName}_{FormatUtils.GetTimestamp()}_{RandomUtils.GenerateRandomString(CustomerIdRandomLength)}";

    private void InitKaEventTrack()
    {
        // Must happen before the common data is built below, which reads the saved id back.
        if (SavedCustomerUserId.Length == 0)
        {
            SavedCustomerUserId = GenerateCustomerUserId();
        }

        var tracker = KaEventTracker.Instance;
        tracker.ConfigCommonData(new KaEventBaseData
        {
            app_name = AppConfig.AppName,
            platform = "Android",
            app_version = App.Version,
            country_code = OrvoDeviceCommonInfoFetcher.CountryCode(),
            bundle_id = App.Id,
            os_version = OrvoDeviceCommonInfoFetcher.OSTypeVersion(),
            device_type = OrvoDeviceCommonInfoFetcher.DeviceModel(),
            wifi = Http.Reachability == NetworkReachability.ReachableViaLocalAreaNetwork,
            android_id = OrvoDeviceCommonInfoFetcher.DeviceId(),
            gaid = OrvoDeviceCommonInfoFetcher.AdvertiseId(),
            user_id = OrvoUserInfoCache.Instance.CurrentUser.user_id,
            customer_user_id = SavedCustomerUserId,
        });
        tracker.ConfigADSDKEventsSendingInterval(count: 6);
        tracker.ConfigBehaviorEventsSendingInterval(count: 6);
        tracker.ConfigMonetizationEventsSendingInterval(count: 2);
        // Last, so that the Config methods reach the tracker only once it has its common data.
        _hasKaEventCommonConfig = true;
    }

    private void Echo(string line)
    {
        if (DebugManager.Instance.ShowTrackConsole)
        {
            OnConsoleLine?.Invoke(line);
        }
    }
}
