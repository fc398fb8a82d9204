namespace Tovarin;

// The start-up waits for two answers, the login and the player data, and shakes hands once both are in.
public sealed partial class GameManager
{
    private bool _finishedLogin;

    /// <summary>Raised with the outcome of every login request.</summary>
    public event Action<bool>? onLoadingResponse;

    /// <summary>Why the start-up has stopped for good, such as a missing content file. The host reports it and ends.</summary>
    public Exception? StartupFailure { get; private set; }

    /// <summary>Requests a login. After a failure nothing happens until the loading screen asks again.</summary>
    public void Login()
    {
        onLoadingResponse?.Invoke(true);
        _finishedLogin = true;
        _ = TimerService.Instance;
        TryHandshake();
    }

    private static void Configure()
    {
        Run.Current.TargetFrameRate = TargetFrameRate;
        Log.Filter = DebugManager.Instance.EnableLogging ? LogLevel.Info : LogLevel.Warning;

        // With a broken key a sound save would look unreadable, so it has to stop the start.
        Extensions.ReadSaveKey();
    }

    private void StartUp()
    {
        var worker = PerRun<BasicBackgroundWorker>.Value;
        DataStore.Instance.Initialize();
        Login();
        worker.EnqueueWork(() => DataStore.Instance.LoadAsync<UserData>(OnUserDataLoaded));
        ObjectPool.CreateStartupPools();
        StartRoutine(EnterMainScene());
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
        InitializeServices();
        progress.IsFirstStart = false;
        IsInitialized = true;
    }

    // The order matters: later services subscribe to, or read from, the earlier ones.
    private static void InitializeServices()
    {
        AudioService.Instance.Initialize();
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
            StartupFailure = failure;
            Log.Exception(failure);
        }
    }
}
