using Velmora.LocalSdks;
using Velmora.LocalServer;

namespace Velmora.Harness;

/// <summary>
/// The whole game on one virtual device: its data folder, its clock, and a local server that keeps the true time. All three
/// outlast a <see cref="Relaunch"/>; the <see cref="EngineDriver.Run"/>, and with it every service and view, does not.
/// </summary>
public partial class GameDriver : EngineDriver
{
    private readonly Device _device;

    /// <summary>Opens the loading scene but runs no frame, so that the server, the save or the run can be prepared first.</summary>
    public GameDriver(DriverOptions? options = null) : this(new Device(options ?? new DriverOptions()))
    {
    }

    private GameDriver(Device device) : base(device.Options)
    {
        _device = device;
        Launch();
    }

    public LocalGameServer Server => _device.Server;

    public GameManager Manager
    {
        get
        {
            Run.MakeCurrent();
            return GameManager.Instance;
        }
    }

    public UserData UserData => Manager.UserData;

    /// <summary>The season, cash, cola, businesses and goals of the player.</summary>
    public UserVariedData Progress => UserData.CurrentUserVariedData;

    public string SavePath => Path.Combine(DataFolder, LocalStoreService.FileName);

    /// <summary>A game that has got as far as its main scene; a new one unless the options name a data folder with a save.</summary>
    public static GameDriver Start(DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        game.WaitUntilRunning();
        return game;
    }

    /// <summary>Runs frames until a start-up or a restart has ended.</summary>
    public void WaitUntilRunning() => StepUntil(() => Manager.IsRunning);

    /// <summary>Minimises the window. Let time pass with <see cref="VirtualClock.Advance"/> before <see cref="Resume"/>.</summary>
    public void Pause()
    {
        Run.SetPaused(this, true);
        Run.WaitForBackgroundWork();
    }

    public void Resume()
    {
        Run.SetPaused(this, false);
        Step();
    }

    /// <summary>Quits, unless that has been done, and starts the game again that much later.</summary>
    /// <param name="after">How long the program stays closed.</param>
    /// <param name="kill">Ends the run with no pause and no save, as a crash would.</param>
    /// <param name="wait">False leaves the new run before its first frame, as the constructor does.</param>
    public void Relaunch(TimeSpan after = default, bool kill = false, bool wait = true)
    {
        if (!kill)
        {
            Quit();
        }

        ReplaceRun(after);
        Launch();
        if (wait)
        {
            WaitUntilRunning();
        }
    }

    /// <summary>The JSON text in the save file, once pending writes have ended.</summary>
    public string ReadSave()
    {
        Run.MakeCurrent();
        Run.WaitForBackgroundWork();
        return File.ReadAllText(SavePath).DecryptWithAES();
    }

    /// <summary>Enciphers the JSON into the save file, for a run that has had no frame yet or for the next launch.</summary>
    public void WriteSave(string json)
    {
        Run.MakeCurrent();
        File.WriteAllText(SavePath, json.EncryptWithAES());
    }

    protected override void OnRunEnded() => _device.Dispose();

    private void Launch()
    {
        LocalGame.Launch(Run, _device.Options.FirstScene);
        GuideService.Instance.GuideSwitch = _device.Options.Guides;
    }

    /// <summary>What has to exist before the run does.</summary>
    private sealed class Device : IDisposable
    {
        private readonly DirectoryInfo? _temporaryFolder;

        public Device(DriverOptions options)
        {
            _temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("velmora-") : null;
            var folder = options.DataFolder ?? _temporaryFolder!.FullName;
            Server = LocalGame.StartServer(options.ContentFolder, folder, clock: new TrueClock(options.Clock));

            var settings = LocalSettings.Load(options.ContentFolder, Server.Url).ToDictionary(StringComparer.OrdinalIgnoreCase);
            foreach (var (key, value) in options.Settings)
            {
                settings[key] = value;
            }

            Options = options with { DataFolder = folder, Settings = settings };
        }

        public LocalGameServer Server { get; }

        public DriverOptions Options { get; }

        public void Dispose()
        {
            Server.Dispose();
            _temporaryFolder?.Delete(recursive: true);
        }
    }

    /// <summary>Follows the time that passes on the virtual clock, but not the changes of the device's date.</summary>
    private sealed class TrueClock(VirtualClock device) : TimeProvider
    {
        private readonly DateTimeOffset _start = device.GetUtcNow();
        private readonly long _startTimestamp = device.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => _start + device.GetElapsedTime(_startTimestamp);
    }
}
