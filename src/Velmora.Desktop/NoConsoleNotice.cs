namespace Velmora.Desktop;

/// <summary>
/// A Windows player who started the game with a double click has no console, so a reason why it did not start, or a mistake on
/// the command line of a shortcut, would go nowhere: it is shown in a message box instead.
/// </summary>
internal static class NoConsoleNotice
{
    public static unsafe void Show(string message)
    {
        // A windowed program started from the desktop gets no standard handles, and finds no console to attach to.
        if (!OperatingSystem.IsWindows() || ParentConsole.HasErrorStream)
        {
            return;
        }

        SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DesktopWindow.Title, message, null);
    }
}
