/*
 * Runs preferences, content loading and messages from other threads against real files. Each test
 * writes what it needs into a temporary folder that serves as both data and content folder, then
 * launches its own driver on it. The drivers are disposed when the test method ends, before
 * Dispose deletes the folder.
 */
namespace Velmora.Tests.EngineLayer;

public sealed class ServiceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void UnreadablePreferencesAreSetAsideAndNewOnesSurviveAKill()
    {
        Write("preferences.json", """{"volume": """);
        using (var first = Launch())
        {
            Assert.Equal(7, Preferences.GetInt("volume", 7));
            Preferences.SetInt("volume", 3);
            first.Play(1);
            // The file is read while the first driver still runs, so the value must have been
            // written during play and not on closing.
            Assert.Contains("volume\":\"3", File.ReadAllText(Path.Combine(_folder, "preferences.json")));
        }

        using var second = Launch();
        Assert.Equal(3, Preferences.GetInt("volume"));
        Assert.Equal("""{"volume": """, File.ReadAllText(Path.Combine(_folder, "preferences.json.unreadable-1")));
    }

    [Fact]
    public void ContentFillsAuthoredMembersBeforeItsHookAndAMistakeNamesItsFile()
    {
        Write("Prices/b.json", """{ "price": 2 }""");
        Write("Prices/a.json", """{ "PRICE": 1, /* comments are fine */ }""");
        Write("Typo.json", """{ "prize": 1 }""");
        using var driver = Launch();

        // The files were written b first, yet a comes first in the result. Tenfold is computed in
        // the hook, so 10 and 20 also prove that Price was filled before it ran.
        Assert.Equal([10, 20], Resources.LoadAll<Priced>("Prices").Select(asset => asset.Tenfold));
        Assert.Null(Resources.Load<Priced>("Prices/c"));
        Assert.Equal("Typo.json", Assert.Throws<ContentException>(() => Resources.Load<Priced>("Typo")).File);

        var later = Resources.LoadAsync<Priced>("Prices/a");
        // Even an asset that was loaded before is not handed over until the next step.
        Assert.False(later.IsDone);
        driver.Step();
        Assert.Same(Resources.Load<Priced>("Prices/a"), later.Result);
    }

    [Fact]
    public void AMessageFromAnotherThreadArrivesInTheNextFrame()
    {
        using var driver = Launch();
        var receiver = SceneObject.Create("Receiver").AddComponent<Receiver>();
        var sender = new Thread(() => driver.Run.SendMessage("Receiver", nameof(Receiver.Hear), "hello"));

        sender.Start();
        // Joining ensures the message has been sent, so the null below can only mean that it waits
        // for the frame.
        sender.Join();
        Assert.Null(receiver.Heard);
        driver.Step();

        Assert.Equal("hello", receiver.Heard);
    }

    private EngineDriver Launch() => new(new DriverOptions { DataFolder = _folder, ContentFolder = _folder, TemplateAssemblies = [] });

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_folder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    private sealed class Priced : DataAsset, IAfterLoad
    {
        [Authored] public int Price { get; private set; }

        public int Tenfold { get; private set; }

        public void OnAfterLoad() => Tenfold = Price * 10;
    }

    private sealed class Receiver : Component
    {
        public string? Heard { get; private set; }

        public void Hear(string text) => Heard = text;
    }
}
