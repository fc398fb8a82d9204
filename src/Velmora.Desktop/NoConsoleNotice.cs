using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// A Windows player who started the game with a double click has no console, so a reason why it did not start would go nowhere:
/// it is shown in a message box instead.
/// </summary>
internal static partial class NoConsoleNotice
{
    private const int ErrorStream = -12;

    public static unsafe void Show(string message)
    {
        if (!OperatingSystem.IsWindows() || HasErrorStream())
        {
            return;
        }

        SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DesktopWindow.Title, message, null);
    }

    // A windowed program started from the desktop gets no standard handles; one started from a console or a script does.
    private static bool HasErrorStream() => GetStdHandle(ErrorStream) is var handle && handle != 0 && handle != -1;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);
}
