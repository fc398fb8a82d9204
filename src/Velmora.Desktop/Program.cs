/*
 * Starts the program and turns the outcome into an exit code. Main hands Launch to the command
 * line's parser, which calls it back only for valid arguments; Launch then serves without a window
 * or plays. A StartupException or ContentException from either path is reported there and gives 1,
 * while other exceptions pass through.
 */
using Velmora.LocalSdks;

namespace Velmora.Desktop;

/// <summary>The game as a desktop program.</summary>
internal static class Program
{
    private const string IconPath = "Art/Backdrops/WindowIcon";

    private static int Main(string[] arguments)
    {
        ParentConsole.Attach();
        NativeHeap.KeepLargeBlocksApart();
        return LaunchOptions.Parse(arguments, Launch);
    }

    private static int Launch(LaunchOptions options)
    {
        try
        {
            // Only null means a game: "serve --port 0" arrives as 0, which still matches and
            // serves.
            if (options.ServePort is { } port)
            {
                ServerHost.Serve(options.DataFolder, port);
            }
            else
            {
                Play(options);
            }

            return 0;
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            NoConsoleNotice.Show(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // In this order, a start that fails has touched no file and shown no window.
        NativeLibraries.Require();
        var content = RunOptions.FindContentFolder();
        WarmUp.Begin(content, IconPath);
        using var window = new DesktopWindow(options.AllowOpenGL, allowSoftwareOpenGL: options.AllowSoftwareOpenGL);
        // Disposal runs in reverse, so the folder stays owned until the host and the local server
        // are gone.
        using var ownership = new DataFolderLock(options.DataFolder);
        WarmUp.ReplayLastRun(options.DataFolder);
        using var localServer = options.Server == null ? new ServerHost(content, options.DataFolder) : null;

        // The server address is non-null here, because localServer is null only when one was
        // given.
        var serverUrl = localServer?.Url ?? options.Server!.OriginalString;
        using var host = new WindowHost(window, LocalGame.Options(content, options.DataFolder, serverUrl));
        var icon = Resources.Require<SvgSprite>(IconPath);
        LocalGame.Launch(host.Run, options.Scene);
        host.Frame();
        window.SetIcon(icon);
        host.Load(until: () => LocalGame.IsRunning || LocalGame.StartupFailure != null);
        if (LocalGame.IsRunning)
        {
            host.Run.Logger.Note(WindowHost.ReadyNote);
        }

        host.Play(until: () => LocalGame.StartupFailure != null);
        if (LocalGame.StartupFailure is { } failure)
        {
            // Unwinding closes the window and releases the folder before Launch shows this
            // message.
            throw new StartupException(failure.Message);
        }
    }
}
