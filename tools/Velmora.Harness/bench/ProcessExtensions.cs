using System.Diagnostics;

namespace Velmora.Harness;

/// <summary>What <see cref="Process"/> lacks.</summary>
public static class ProcessExtensions
{
    /// <summary>Sends SIGTERM, so that the program can tidy up, and waits for its end.</summary>
    public static void AskToQuit(this Process process)
    {
        if (!process.HasExited)
        {
            Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
        }

        process.WaitForExit();
    }
}
