namespace Velmora.Engine;

/// <summary>Where a request stands; all but the first are ways to end.</summary>
public enum HttpState
{
    Pending,

    /// <summary>The server answered, with any status.</summary>
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
