namespace Velmora.LocalServer;

/// <summary>Ends a request that is at fault itself, with the status to answer.</summary>
internal sealed class RefusedException(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;
}
