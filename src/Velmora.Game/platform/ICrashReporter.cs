namespace Velmora.Platform;

/// <summary>Keeps a record of the exceptions that nothing caught.</summary>
public interface ICrashReporter
{
    void Enable();
}
