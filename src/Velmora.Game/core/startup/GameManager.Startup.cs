using OrvoDeviceInfo;
using OrvoLaunch;
using OrvoNetwork;

namespace Tovarin;

// The start-up waits for two answers, the login and the player data, and shakes hands once both are in.
public sealed partial class GameManager
{
    private bool _finishedLogin;

    /// <summary>The start-up has left a season whose boss reward was claimed; the curtains show the next one.</summary>
    private bool _enteredDueSeason;

    /// <summary>Raised with the outcome of every login request.</summary>
    public event Action<bool>? onLoadingResponse;

    /// <summary>Why the start-up has stopped for good, such as a missing content file. The host reports it and ends.</summary>
    public Exception? StartupFailure { get; private set; }

    /// <summary>Requests a login. After a failure nothing happens until the loading screen asks again.</summary>
    public void Login()
    {
        _finishedLogin = false;
        Client.Login(OnLoggedIn, _ => onLoadingResponse?.Invoke(false));
    }

    private static void Configure()
    {
        Run.Current.TargetFrameRate = TargetFrameRate;
        Log.Filter = DebugManager.Instance.EnableLogging ? LogLevel.Info : LogLevel.Warning;
        var domain = DebugManager.Instance.IsDevServer ? AppConfig.DevDomain : AppConfig.ProductionDomain;
        OrvoAPIBaseHelper.ConfigAPIBaseInfo(new OrvoAPIBaseInfo(domain, domain, AppConfig.ClientName));

        // With a broken key a sound save would look unreadable, so it has to stop the start.
        Extensions.ReadSaveKey();
    }

    private void StartUp()
    {
        App.Service<ICrashReporter>().Enable();
        App.Service<IAttributionSdk>().Start(AppConfig.AttributionKey, App.Id, nameof(AppsFlyerTrackerCallbacks));
        TrackService.Instance.Setup();
        var backgroundWorker = PerRun<BasicBackgroundWorker>.Value;
        DataStore.Instance.Initialize();
        Login();
        backgroundWorker.EnqueueWork(() => DataStore.Instance.LoadAsync<UserData>(OnUserDataLoaded));
        DataManager.Instance.Initialize();
        ObjectPool.CreateStartupPools();
        StartRoutine(EnterMainScene());
    }

    private void OnLoggedIn(LoginAPOutput answer)
    {
        onLoadingResponse?.Invoke(true);
        TimerService.Instance.RefreshServerTime(answer.utc_time);
        _finishedLogin = true;
        TryHandshake();
    }

    // Runs on the worker. Whatever went wrong, no record means a new game.
    private void OnUserDataLoaded(ActionException? error, UserData? loaded) => MainThreadDispatcher.RunOnMainThread(() =>
    {
        _userData = loaded ?? new UserData();
        TryHandshake();
    });

    private void TryHandshake()
    {
        if (_finishedLogin && HasUserData && !IsInitialized)
        {
            RunStartupStep(Handshake);
        }
    }

    private void Handshake()
    {
        var progress = UserData.CurrentUserVariedData;
        _enteredDueSeason = TryEnterDueSeason();
        if (!_enteredDueSeason)
        {
            DataManager.Instance.LoadSeasonData(progress.ActiveSeasonIndex);
            EventService.Instance.OnEnterNextSeason(progress.ActiveSeasonIndex);
        }

        if (progress.IsFirstStart)
        {
            progress.Cash = DataManager.Instance.SeasonConfig.StartingCash;
            TrackService.Instance.LogNewChapterUnlocked(1);
        }

        if (string.IsNullOrEmpty(UserData.UserId))
        {
            UserData.UserId = OrvoUserInfoCache.Instance.CurrentUser.user_id ?? "";
        }

        ConfigureTrackers();
        InitializeServices();
        if (_enteredDueSeason)
        {
            TrackService.Instance.LogNewChapterUnlocked(progress.ActiveSeasonIndex);
        }

        TrackService.Instance.LogAppLaunch();
        progress.IsFirstStart = false;
        IsInitialized = true;
    }

    private static void ConfigureTrackers()
    {
        var (tracking, config) = (TrackService.Instance, OrvoConfigCache.Instance.RemoteConfig);
        if (OrvoDeviceCommonInfoFetcher.AdvertiseId() is { Length: > 0 } advertiseId)
        {
            tracking.ConfigAdvertiseId(advertiseId);
        }

        tracking.ConfigUserId(OrvoUserInfoCache.Instance.CurrentUser.user_id);
        tracking.ConfigVideoConfig(OrvoAdsMediation.AdJson.ForStorage(config.video_config));
        tracking.ConfigHighVideoPlacementIds(config.ads_display_config.high_value_video_placement_ids);
    }

    // The order matters: later services subscribe to, or read from, the earlier ones.
    private static void InitializeServices()
    {
        BusinessService.Instance.Initialize();
        CharacterService.Instance.Initialize();
        GoalService.Instance.Initialize();
        EventService.Instance.Initialize();
        FreeBonusService.Instance.Initialize();
        DoubleCashService.Instance.Initialize();
        RedNotificationService.Instance.Initialize();
        AdsMediationService.Instance.Initialize();
        InitializePurchases();
        AudioService.Instance.Initialize();
        SpecialDealService.Instance.Initialize();
        TrackService.Instance.Initialize();
        TradeService.Instance.Initialize();
        TaskManager.CreateTask(InitializeFeedback()).Start();
    }

    private static void InitializePurchases()
    {
        var productIds = OrvoConfigCache.Instance.RemoteConfig.iap_config.consumable_product_id_list;
        IAPHelper.Instance.InitializeIap([.. productIds.Select(id => new IAPHelper.IapItem(id, ProductType.Consumable))]);
    }

    private static IEnumerator InitializeFeedback()
    {
        yield return null;
        FeedbackService.Instance.Init();
    }

    private void RunStartupStep(Action step)
    {
        if (StartupFailure is not null)
        {
            return;
        }

        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            StartupFailure ??= failure;
        }
    }

    // Views read their content in hooks and routines, whose exceptions reach only the log, and the loading screen would wait for ever.
    private void StopOnBrokenContent(LogEntry entry)
    {
        for (var cause = entry.Exception; cause is not null; cause = cause.InnerException)
        {
            StartupFailure ??= cause as ContentException;
        }
    }
}
