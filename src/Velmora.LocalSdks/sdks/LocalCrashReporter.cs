using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>Keeps the exceptions of all runs in a log file: those the engine caught, and the one that ends the process.</summary>
internal sealed class LocalCrashReporter(Run run, SdkLog log) : ICrashReporter, IDisposable
{
    public void Enable()
    {
        run.Logger.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public void Dispose()
    {
        run.Logger.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Exception is { } exception)
        {
            log.Write($"caught {exception}");
        }
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => log.Write($"fatal {crash.ExceptionObject}");
}
