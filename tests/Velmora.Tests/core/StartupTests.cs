/*
 * Takes a game through login, player data, handshake and the loading of the main scene, and
 * disturbs each stage: a stopped server, late data, clock jumps over a pause, and broken content.
 * GameDriver supplies the server and the clock that the tests manipulate. Handlers on
 * onLoadingResponse count the logins, and the stored launch counter shows how often the handshake
 * ran.
 */
namespace Velmora.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void AFirstStartTakesTheServersUserAndLaterOnesKeepTheSave()
    {
        using var game = GameDriver.Start();
        Assert.True(Scenes.IsLoaded(GameManager.MainSceneName));
        Assert.False(Scenes.IsLoaded(GameManager.LoadingSceneName));
        Assert.NotEmpty(game.UserData.UserId);
        Assert.Equal(OrvoUserInfoCache.Instance.CurrentUser.user_id, game.UserData.UserId);

        // Values that the server would not give, so that the relaunch shows whether the save or
        // the login wins.
        game.UserData.UserId = "kept";
        game.Progress.Cash = 1234.5;
        game.Relaunch(after: TimeSpan.FromHours(1));

        Assert.Equal(("kept", 1234.5, false), (game.UserData.UserId, game.UserData.Cash, game.Progress.IsFirstStart));
    }

    [Fact]
    public void AFailedLoginWaitsForARetryAndTheHandshakeRunsOnce()
    {
        using var game = new GameDriver();
        List<bool> answers = [];
        game.Manager.onLoadingResponse += answers.Add;
        // Stopped before the first frame, so the first login fails. Neither more play nor two days
        // away may try again or write a save.
        game.Server.Stop();
        game.Play(5);
        game.StayAway(TimeSpan.FromDays(2));
        Assert.Equal([false], answers);
        Assert.False(game.Manager.IsInitialized || File.Exists(game.SavePath));

        game.Server.Recover();
        game.Manager.Login();
        // Both logins are answered, hence two more entries, but the launch counter must still read
        // 1.
        game.Manager.Login();
        game.WaitUntilRunning();

        Assert.Equal([false, true, true], answers);
        Assert.Equal(1, Launches);
    }

    [Fact]
    public void TheHandshakeAlsoWaitsForPlayerDataThatComesLast()
    {
        using var game = new GameDriver();
        var loggedIn = false;
        game.Manager.onLoadingResponse += success => loggedIn = success;
        // Actions queued for the main thread wait while the dispatcher is disabled. The login gets
        // through, but the player data does not, so the manager cannot be initialized yet.
        MainThreadDispatcher.Instance.Enabled = false;
        game.Play(1);
        Assert.True(loggedIn && !game.Manager.IsInitialized);

        MainThreadDispatcher.Instance.Enabled = true;
        game.WaitUntilRunning();

        Assert.Equal(1, Launches);
    }

    /// <summary>
    /// Both limits are inclusive: a pause restarts the game from 1440 minutes forward, not at 1439,
    /// and from 5 minutes back, not at 4.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(24 * 60 - 1, false)]
    [InlineData(24 * 60, true)]
    [InlineData(-4, false)]
    [InlineData(-5, true)]
    public void AnImplausiblePauseRestartsOnTheSamePlayerData(int minutes, bool restarts)
    {
        using var game = GameDriver.Start();
        var (manager, userData) = (game.Manager, game.UserData);
        List<string> heard = [];
        manager.onApplicationPause += paused => heard.Add(paused ? "pause" : "resume");
        manager.onLoadingResponse += _ => heard.Add("login");

        game.Pause();
        game.Clock.ShiftDate(TimeSpan.FromMinutes(minutes));
        game.Resume();
        Assert.Equal(restarts, Scenes.IsLoaded(GameManager.LoadingSceneName));
        game.WaitUntilRunning();

        // A restart takes the place of the resume event, so listeners hear one or the other.
        Assert.Equal(["pause", restarts ? "login" : "resume"], heard);
        Assert.Same(manager, Assert.Single(Scenes.FindComponents<GameManager>()));
        // The restart goes on with the objects in memory and does not read the save again.
        Assert.Same(userData, game.UserData);
    }

    [Fact]
    public void AnImplausiblePauseThatEndsWhileTheMainSceneLoadsRestartsOnceItIsUp()
    {
        using var game = new GameDriver();
        // Stops at the moment when the manager is initialized but the main scene is not up yet.
        game.StepUntil(() => game.Manager.IsInitialized);
        // Counted from after the first login, so one login here is the restart's own.
        var logins = 0;
        game.Manager.onLoadingResponse += _ => logins++;

        game.Pause();
        game.Clock.ShiftDate(TimeSpan.FromMinutes(-10));
        game.Resume();
        game.StepUntil(() => logins == 1 && game.Manager.IsRunning);

        Assert.Single(Scenes.FindComponents<GameManager>());
        Assert.Equal((true, false), (Scenes.IsLoaded(GameManager.MainSceneName), Scenes.IsLoaded(GameManager.LoadingSceneName)));
    }

    [Fact]
    public void ARestartWaitsForTheServerAndIgnoresASecondOne()
    {
        using var game = GameDriver.Start();
        var logins = 0;
        game.Manager.onLoadingResponse += _ => logins++;
        game.Server.Stop();
        game.StayAway(TimeSpan.FromDays(2));
        game.Play(1);
        // Comes while the first restart still waits for a login; a second restart would raise the
        // count to 2.
        game.StayAway(TimeSpan.FromDays(2));
        game.Play(1);
        Assert.Equal((1, false), (logins, Scenes.IsLoaded(GameManager.MainSceneName)));

        game.Server.Recover();
        game.Manager.Login();
        game.WaitUntilRunning();

        Assert.False(Scenes.IsLoaded(GameManager.LoadingSceneName));
    }

    /// <summary>
    /// The first two files stop the start before the manager is initialized, so no save is written.
    /// The other two are read only by views, when initialization is over and a save exists.
    /// </summary>
    [Theory]
    [InlineData(ObjectStartUpPoolConfig.DefaultPath, false)]
    [InlineData("GameData/Season/1/SeasonConfig", false)]
    [InlineData("Audio/AudioSetting", true)]
    [InlineData("GameData/View/Store Setting", true)]
    public void BrokenContentStopsTheStartAndNamesTheFile(string path, bool readByViews)
    {
        using var game = new GameDriver();
        game.Run.Library.Register(path, () => "not a configuration");
        game.ExpectError(path);
        game.Play(4);

        Assert.Contains(path + ".json", game.Manager.StartupFailure?.Message);
        Assert.Equal((readByViews, readByViews), (game.Manager.IsInitialized, File.Exists(game.SavePath)));
    }

    [Fact]
    public void TheDebugSwitchesChooseTheServerOfTheNextLaunch()
    {
        using var game = GameDriver.Start();
        Assert.Equal(LogLevel.Warning, Log.Filter);
        // The server switch has no effect until debugging is on as well, and both are read at a
        // launch. Debugging also lets Info messages through.
        DebugManager.Instance.IsDevServer = true;
        game.Relaunch();
        Assert.Equal(AppConfig.ProductionDomain, OrvoNetwork.OrvoAPIBaseHelper.orvo_domain_production);

        DebugManager.Instance.IsDebug = true;
        game.Relaunch();

        Assert.Equal((LogLevel.Info, AppConfig.DevDomain), (Log.Filter, OrvoNetwork.OrvoAPIBaseHelper.orvo_domain_production));
    }

    /// <summary>
    /// In the last case isDebug is true but another field has the wrong type; the whole text must
    /// be dropped and not half applied.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[null,null,null]")]
    [InlineData("""[{"description":"","debugName":0,"isDebug":true}]""")]
    public void UnusableStoredSwitchesLeaveTheDefaults(string stored)
    {
        using var engine = new EngineDriver();
        Preferences.SetString(DebugManager.DEBUG_SAVE_MODEL_KEY, stored);

        Assert.False(DebugManager.Instance.IsDebug);
    }

    /// <summary>
    /// Kept in the preferences, so it can show a handshake that ran twice.
    /// </summary>
    private static int Launches => Preferences.GetInt("key_lifetime_app_launch");
}
