using OrvoNetwork;

namespace OrvoClient;

/// <summary>Holds the remote configuration: an empty one until a login delivers the server's.</summary>
public sealed class OrvoConfigCache : Singleton<OrvoConfigCache>
{
    public const string SetConfigMessage = "set_config";

    private OrvoRemoteConfig config = Undelivered();
    private Action? _reloadedObservers;

    public OrvoRemoteConfig RemoteConfig => config;

    /// <summary>Replaces the whole configuration; sections are not merged.</summary>
    public void ReloadConfig(OrvoRemoteConfig? delivered)
    {
        if (delivered is null)
        {
            return;
        }

        config = delivered;
        Log.Info("did reload config");
        _reloadedObservers?.Invoke();
    }

    public void AddConfigReLoadedObserver(Action observer) => _reloadedObservers += observer;

    public void RemoveConfigReLoadedObserver(Action observer) => _reloadedObservers -= observer;

    // Until a login delivers a catalogue, nothing is known of what the server offers, and nothing saved may be ended for want of it.
    private static OrvoRemoteConfig Undelivered()
    {
        var empty = new OrvoRemoteConfig();
        empty.bonus_config.LoseWhole();
        return empty;
    }

    /// <summary>Handles <see cref="SetConfigMessage"/>.</summary>
    public string setConfig(string json)
    {
        Log.Info("Did Set Config " + LogMask.Json(json));
        WireJson.TryRead(json, out OrvoRemoteConfig? delivered);
        ReloadConfig(delivered);
        return "complete";
    }
}
