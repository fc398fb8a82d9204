using OrvoLaunch;
using Velmora.DevTools;
using Velmora.Simulate;
using Velmora.View.Screens.LaunchScreen;

namespace Tovarin;

// The two scenes, and the ways from one to the other.
public sealed partial class GameManager
{
    private bool _inRestartGame;

    [Template(LoadingSceneName)]
    private static SceneObject[] LoadingScene() =>
    [
        new SceneObject(nameof(GameManager)).With<GameManager>().With<ObjectPool>(),
        new SceneObject(nameof(MainThreadDispatcher)).With<MainThreadDispatcher>(),
        new SceneObject(nameof(AppsFlyerTrackerCallbacks)).With<AppsFlyerTrackerCallbacks>(),
        new SceneObject(nameof(FacebookHelper)).With<FacebookHelper>(),
        LaunchScreen.Build(),
    ];

    [Template(MainSceneName)]
    private static SceneObject[] MainScene() =>
    [
        ScreenManager.BuildCanvas(),
        GMButton.BuildCanvas(),
        new SceneObject(nameof(Simulator)).With<Simulator>(),
        new SceneObject(nameof(EditorDebugHelper)).With<EditorDebugHelper>(),
    ];

    private IEnumerator EnterMainScene()
    {
        yield return Wait.Until(() => IsInitialized && ObjectPool.StartupPoolsCreated);
        yield return Scenes.LoadAdditive(MainSceneName);
        yield return ScreenManager.Instance.RebuildScreens();
        GuideService.Instance.Initialize();
        if (_enteredDueSeason)
        {
            // The curtains stand in for the boss box's close. Opened before the map shows, they hold back the guides it triggers.
            ScreenManager.Instance.ShowDialogSync<NextSeasonDialog>(DialogID.DialogID_NextSeasonDialog, curtains => curtains.Setup());
        }

        ScreenManager.Instance.AfterScreensInited();
        yield return Scenes.Unload(LoadingSceneName);
        Run.Current.Logger.Written -= StopOnBrokenContent;
        IsRunning = true;
    }

    /// <summary>After an implausible pause: a fresh login and fresh views, on the player data and services already in memory.</summary>
    private IEnumerator RestartGame()
    {
        if (!IsInitialized || _inRestartGame)
        {
            yield break;
        }

        _inRestartGame = true;

        // A pause that ends while the main scene loads restarts the game once it is up.
        if (!IsRunning)
        {
            yield return Wait.Until(() => IsRunning);
        }

        IsRunning = false;
        BusinessService.Instance.PauseBusiness();
        yield return Scenes.LoadAdditive(LoadingSceneName);
        GuideService.Instance.CloseGuide();
        GuideService.Instance.ResetOnContentChanged();
        ScreenManager.Instance.OnChapterChanged();
        yield return Scenes.Unload(MainSceneName);
        Login();
        yield return Wait.Until(() => _finishedLogin);
        yield return Scenes.LoadAdditive(MainSceneName);
        yield return ScreenManager.Instance.RebuildScreens();
        BusinessService.Instance.ResumeBusiness();
        GuideService.Instance.Initialize();

        // Curtains still up on a new chapter show its map when they open, as after any season change, so that its first goal and
        // guide wait for them.
        if (!Scenes.FindComponent<NextSeasonDialog>().IsAlive())
        {
            ScreenManager.Instance.AfterScreensInited();
        }

        yield return Scenes.Unload(LoadingSceneName);
        IsRunning = true;
        _inRestartGame = false;
    }
}
