namespace Tovarin;

/// <summary>Runs the game's life from the first frame on, and owns the player data.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    public const string MainSceneName = "MainScene";
    public const string LoadingSceneName = "LoadingScene";

    private const int TargetFrameRate = 30;
    private const float AutosaveSeconds = 3;

    private UserData? _userData;
    private float _intervalTime;

    /// <summary>Raised with true at a pause, and with false at a resume that needs no restart.</summary>
    public event Action<bool>? onApplicationPause;

    /// <summary>The live player record. It exists once the save has loaded, which is before any service is initialised.</summary>
    public UserData UserData => _userData ?? throw new InvalidOperationException("The player data has not loaded yet.");

    public bool HasUserData => _userData is not null;

    /// <summary>The start-up handshake has run, so the services are ready.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The main scene is up and the loading scene has gone.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Asks for one save. Nothing is written when nothing changed.</summary>
    public void SaveUserData()
    {
        // Only a save that writes anyway takes the time, so a game left alone still writes nothing.
        if (_userData is not null && DataStore.Instance.IsDirty)
        {
            _userData.CurrentUserVariedData.LastSaveTime = TimerService.Instance.UtcNow;
        }

        DataStore.Instance.Save(_userData);
    }

    protected override void OnCreated()
    {
        // A restart loads the loading scene again, and with it a second game manager.
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Owner.KeepAcrossScenes();
        Run.Current.Logger.Written += StopOnBrokenContent;
        RunStartupStep(Configure);
    }

    protected override void OnStarted() => RunStartupStep(StartUp);

    protected override void OnFrame()
    {
        if (!IsInitialized)
        {
            return;
        }

        _intervalTime += Time.Delta;
        if (_intervalTime >= AutosaveSeconds)
        {
            _intervalTime -= AutosaveSeconds;
            SaveUserData();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!IsInitialized)
        {
            return;
        }

        if (paused)
        {
            // A failing listener must not cost the player the save.
            Log.Guard(onApplicationPause, true);
            SaveUserData();
            return;
        }

        TrackService.Instance.LogAppLaunch();
        if (TimerService.Instance.IsVaildPauseDuration())
        {
            onApplicationPause?.Invoke(false);
        }
        else
        {
            StartRoutine(RestartGame());
        }
    }

    // Quitting while already paused brings no second pause, and the last write may have failed.
    protected override void OnAppQuit()
    {
        if (IsInitialized)
        {
            SaveUserData();
        }
    }
}
