using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own: started from one, it writes to that console, as a
/// console program would, so that --help, --version, a mistake on the command line and the server's address are seen there.
/// </summary>
internal static partial class ParentConsole
{
    private const int OutputStream = -11;
    private const int ErrorStream = -12;
    private const int ParentProcess = -1;
    private const uint ReadAndWrite = 0xC0000000;
    private const uint SharedForReadAndWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>Must come before anything is written: the console's writers take the handles they find then.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        // A stream that the caller redirected is kept; with neither redirected nor a console to go to, the program writes nowhere.
        var streams = new[] { OutputStream, ErrorStream }.Where(stream => !IsOpen(GetStdHandle(stream))).ToList();
        if (streams.Count == 0 || !AttachConsole(ParentProcess))
        {
            return;
        }

        var console = CreateFileW("CONOUT$", ReadAndWrite, SharedForReadAndWrite, 0, OpenExisting, 0, 0);
        if (IsOpen(console))
        {
            streams.ForEach(stream => SetStdHandle(stream, console));
        }
    }

    /// <summary>Whether the program has somewhere to write its errors: a console, a file or a pipe.</summary>
    public static bool HasErrorStream => IsOpen(GetStdHandle(ErrorStream));

    private static bool IsOpen(nint handle) => handle != 0 && handle != -1;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}
