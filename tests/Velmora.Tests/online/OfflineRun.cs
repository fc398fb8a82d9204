using OrvoNetwork;
using Velmora.LocalSdks;

namespace Velmora.Tests.Online;

/// <summary>A run with the local SDKs and no game, whose requests go to a <see cref="FakeTransport"/>.</summary>
public sealed class OfflineRun : EngineDriver
{
    public OfflineRun(string? dataFolder = null)
        : base(new DriverOptions { DataFolder = dataFolder, Settings = TestSettings() })
    {
        LocalPlatform.Install(Run);
        Run.Provide<IHttpTransport>(Network);
        OrvoAPIBaseHelper.ConfigAPIBaseInfo(new OrvoAPIBaseInfo("http://dev.test", "http://game.test", "tests"));
    }

    public FakeTransport Network { get; } = new();

    /// <summary>Answers the latest request and lets the answer arrive.</summary>
    public void Answer(string body = "{}", int status = 200)
    {
        Network.Last.Answer(body, status);
        Step();
    }

    /// <summary>The lines of one local SDK's log, without their times.</summary>
    public static List<string> SdkLog(string dataFolder, string sdk)
    {
        var path = Path.Combine(dataFolder, "sdk-logs", sdk + ".log");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => line.Split(' ', 3)[^1])] : [];
    }

    private static Dictionary<string, string?> TestSettings() =>
        new(LocalSettings.Load(RunOptions.FindContentFolder())) { ["Server:SigningSalt"] = "abc" };
}
