namespace Velmora.Core;

/// <summary>Holds timers or subscriptions that must be let go before the object is dropped.</summary>
public interface IResetable
{
    void Reset();
}
