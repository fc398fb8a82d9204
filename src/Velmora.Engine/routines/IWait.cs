namespace Velmora.Engine;

/// <summary>Something a routine can yield to wait for. It is asked once a frame, beginning with the next one.</summary>
public interface IWait
{
    bool IsDone { get; }
}
