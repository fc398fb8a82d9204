/*
 * Runs the desktop program's serve command as a child process over a temporary data folder, and
 * checks that a second server on the same folder exits with 1 and that a game played against the
 * first leaves its user there.
 */
using Velmora.Desktop;
using Velmora.LocalSdks;

namespace Velmora.Tests.Desktop;

public sealed class ServeTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-serve-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void AServerOfItsOwnSignsTheGameInAndOwnsItsFiles()
    {
        using var server = Serve();
        // Port 0 lets the system pick a free port, so the address is known only from the last word
        // of this line. Waiting for the line also keeps the second server from starting first.
        var url = server.ReadLine().Split(' ')[^1];
        using var second = Serve();
        Assert.Equal(1, second.WaitForExit());

        using var game = new GameDriver(new DriverOptions { Settings = LocalSettings.Load(RunOptions.FindContentFolder(), url) });
        // With the driver's own server stopped, the sign-in has to go through the child at url.
        game.Server.Stop();
        game.WaitUntilRunning();

        Assert.Contains(game.UserData.UserId, File.ReadAllText(Path.Combine(_folder.FullName, "server", "users.json")));
    }

    private ChildProcess Serve() =>
        new(null, "dotnet", typeof(WindowHost).Assembly.Location, "serve", "--port", 0, "--data-dir", _folder.FullName);
}
