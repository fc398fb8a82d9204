namespace Velmora.Desktop;

/// <summary>The game as a desktop program.</summary>
internal static class Program
{
    private const string IconPath = "Art/Backdrops/WindowIcon";

    private static int Main(string[] arguments) => LaunchOptions.Parse(arguments, options =>
    {
        try
        {
            return Play(options);
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    });

    private static int Play(LaunchOptions options)
    {
        // In this order, a start that fails has touched no file and shown no window.
        var content = RunOptions.FindContentFolder();
        using var window = new DesktopWindow(options.AllowOpenGL);
        using var ownership = new DataFolderLock(options.DataFolder);

        using var host = new WindowHost(window, new RunOptions { DataFolder = options.DataFolder, ContentFolder = content });
        window.SetIcon(Resources.Require<SvgSprite>(IconPath));
        host.Play();
        return 0;
    }
}
