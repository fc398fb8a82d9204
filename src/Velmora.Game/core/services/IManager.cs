namespace Tovarin;

/// <summary>A service that takes part in the start-up and the season change. The game manager calls each in a fixed order.</summary>
public interface IManager
{
    /// <summary>Builds the service's state from the player data and the configuration.</summary>
    void Initialize();

    /// <summary>Drops the timers, subscriptions and lists that belong to the season being left.</summary>
    void ResetOnContentChanged();
}
