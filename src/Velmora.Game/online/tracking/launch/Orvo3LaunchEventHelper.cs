/*
 * Passes launch steps to EventLogger and keeps a mark in Preferences for each step, so a step
 * already reported is skipped in later runs as well. The public methods supply the step's key,
 * event name and pairs; LogOnce checks the mark, calls the logger once per pair and then saves the
 * mark.
 */
namespace OrvoLaunch;

/// <summary>Reports the steps of an install's first launch, each once, to whoever sets <see cref="EventLogger"/>.</summary>
public sealed class Orvo3LaunchEventHelper : Singleton<Orvo3LaunchEventHelper>
{
    public const string APPSFLYER = "appsflyer";
    public const string USERPATH = "user_path";

    /// <summary>Takes an event's name, parameter and value.</summary>
    public Action<string, string, string>? EventLogger;

    public void LogAppsflyerCategoryAndMediaSource(string category, string mediaSource) =>
        LogOnce("LogAppsflyerCategory", APPSFLYER, ("category", category), ("media_source", mediaSource));

    public void LogUserModeChange(string? oldUserMode, string? newUserMode) =>
        LogOnce("LogUserModeChange", APPSFLYER, ("user_mode_change", oldUserMode + "->" + newUserMode));

    public void LogLoadingSceneShow() => LogOnce("LogLoadingSceneShow", USERPATH, ("path", "loading_scene"));

    public void LogMainSceneShow() => LogOnce("LogMainSceneShow", USERPATH, ("path", "main_scene"));

    private void LogOnce(string onceKey, string eventName, params ReadOnlySpan<(string Parameter, string Value)> events)
    {
        // With no logger set, the step is not marked, so a later call can still report it.
        if (EventLogger is null || Preferences.Has(onceKey))
        {
            return;
        }

        foreach (var (parameter, value) in events)
        {
            EventLogger(eventName, parameter, value);
        }

        // Marked only after the logger has taken every pair; if it throws, the step stays open.
        Preferences.SetInt(onceKey, 1);
        Preferences.Save();
    }
}
