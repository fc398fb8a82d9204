using Tovarin;
using Velmora.Engine;
using Velmora.LocalServer;

namespace Velmora.LocalSdks;

/// <summary>Puts the game together with its local server and SDKs. The desktop program and the harness both start it here.</summary>
public static class LocalGame
{
    /// <summary>Why the current run's start-up has stopped for good, if it has. A host reports the message and ends.</summary>
    public static Exception? StartupFailure => GameManager.Existing?.StartupFailure;

    /// <summary>Whether the current run has got past its loading screen.</summary>
    public static bool IsRunning => GameManager.Existing?.IsRunning == true;

    /// <summary>Starts the game's server on a loopback port; 0 takes any free one.</summary>
    public static LocalGameServer StartServer(string contentFolder, string dataFolder, int port = 0, TimeProvider? clock = null) =>
        LocalGameServer.Start(new LocalServerOptions(contentFolder, dataFolder, LocalSettings.Load(contentFolder).GetValueOrDefault)
        {
            Port = port,
            Clock = clock ?? TimeProvider.System,
        });

    /// <summary>What a run needs to play the game against that server.</summary>
    public static RunOptions Options(string contentFolder, string dataFolder, string serverUrl) => new()
    {
        ContentFolder = contentFolder,
        DataFolder = dataFolder,
        Settings = LocalSettings.Load(contentFolder, serverUrl),
        TemplateAssemblies = [typeof(GameManager).Assembly],
    };

    /// <summary>Installs the SDKs and opens a scene: by default the loading scene, whose start-up begins with the first frame.</summary>
    public static void Launch(Run run, string? scene = null)
    {
        run.MakeCurrent();
        LocalPlatform.Install(run);
        Scenes.LoadNow(scene ?? GameManager.LoadingSceneName);
    }
}
