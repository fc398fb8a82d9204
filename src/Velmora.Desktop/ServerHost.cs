using Velmora.LocalSdks;
using Velmora.LocalServer;

namespace Velmora.Desktop;

/// <summary>The local game server as the only owner of its files, inside the game or as a program of its own.</summary>
internal sealed class ServerHost : IDisposable
{
    private static readonly TimeSpan SignalPoll = TimeSpan.FromSeconds(0.1);

    private readonly LocalGameServer _server;
    private readonly DataFolderLock _ownership;

    /// <exception cref="StartupException">The files or the port are in use, or the server's content is malformed.</exception>
    public ServerHost(string contentFolder, string dataFolder, int port = 0)
    {
        // The server's subfolder alone, so that a game started with --server can share the data folder.
        _ownership = new DataFolderLock(Path.Combine(dataFolder, LocalServerOptions.StorageFolderName));
        try
        {
            _server = LocalGame.StartServer(contentFolder, dataFolder, port);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or System.Net.Sockets.SocketException)
        {
            _ownership.Dispose();
            throw new StartupException($"Cannot start the game server: {error.Message}");
        }
    }

    public string Url => _server.Url;

    /// <summary>Serves with no window until the program is told to quit.</summary>
    public static void Serve(string dataFolder, int port)
    {
        using var signals = new QuitSignals();
        using var host = new ServerHost(RunOptions.FindContentFolder(), dataFolder, port);
        Console.WriteLine($"Serving on {host.Url}");
        while (!signals.Received)
        {
            Thread.Sleep(SignalPoll);
        }
    }

    public void Dispose()
    {
        _server.Dispose();
        _ownership.Dispose();
    }
}
