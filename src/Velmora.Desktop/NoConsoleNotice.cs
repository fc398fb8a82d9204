using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// A Windows player who started the game with a double click has no console, so a reason why it did not start, or a mistake on
/// the command line of a shortcut, would go nowhere: it is shown in a message box instead.
/// </summary>
internal static partial class NoConsoleNotice
{
    private const uint ErrorIcon = 0x10;

    public static void Show(string message)
    {
        // A windowed program started from the desktop gets no standard handles, and finds no console to attach to.
        if (!OperatingSystem.IsWindows() || ParentConsole.HasErrorStream)
        {
            return;
        }

        // The system's own box, which is there even where the window library is what could not be loaded.
        _ = MessageBoxW(0, message, DesktopWindow.Title, ErrorIcon);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
