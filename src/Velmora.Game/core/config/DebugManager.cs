/*
 * Answers whether each developer switch is on and stores changes. The constructor loads the
 * default list and swaps in the stored one if it is readable and of the same length. From then on
 * getters read that list by enum value, and setters go through SetConfig, which changes the entry
 * and writes the whole list to the preferences as JSON.
 */
using System.Text.Json;

namespace Velmora.Core;

/// <summary>The developer switches in effect: the content's defaults, or the overrides kept in the preferences.</summary>
public sealed class DebugManager : Singleton<DebugManager>
{
    public const string DEBUG_SAVE_MODEL_KEY = "debug_save_model_key";
    public const string DEBUG_LOCAL_USER_GROUP = "debug_local_user_group";

    private readonly DebugConfigList _debugModelList = Resources.Require<DebugConfigList>("GameData/Config/DebugConfigList");

    public DebugManager()
    {
        // A stored list of another length was saved for a different set of switches, and its
        // positions may not match: with three switches now, a stored list of two is ignored and
        // the defaults apply.
        if (ReadOverrides() is { } overrides && overrides.Count == _debugModelList.DebugConfig.Count)
        {
            _debugModelList.DebugConfig = overrides;
        }
    }

    public bool IsDebug
    {
        get => IsOn(DebugName.IsDebug);
        set => SetConfig((int)DebugName.IsDebug, value);
    }

    /// <summary>Counts only while the master switch is on, and takes effect at the next launch.</summary>
    public bool IsDevServer
    {
        get => IsDebug && IsOn(DebugName.DevServer);
        set => SetConfig((int)DebugName.DevServer, value);
    }

    public bool ShowTrackConsole
    {
        get => IsOn(DebugName.TrackConsole);
        set => SetConfig((int)DebugName.TrackConsole, value);
    }

    /// <summary>
    /// Logging and the debug view have no switch of their own; both follow IsDebug.
    /// </summary>
    public bool EnableLogging => IsDebug;

    public bool EnableDebugView => IsDebug;

    public bool MainSwitch => _debugModelList.MainSwitch;

    public string DebugLocalUserGroup
    {
        get => Preferences.GetString(DEBUG_LOCAL_USER_GROUP);
        set => Store(DEBUG_LOCAL_USER_GROUP, value);
    }

    /// <summary>Sets one switch and stores them all.</summary>
    public void SetConfig(int id, bool value)
    {
        // The id is the position in the list, equal to the DebugName value; one outside the list
        // throws before anything is stored.
        _debugModelList.DebugConfig[id].isDebug = value;
        Store(DEBUG_SAVE_MODEL_KEY, JsonSerializer.Serialize(_debugModelList.DebugConfig));
    }

    private bool IsOn(DebugName name) => _debugModelList.DebugConfig[(int)name].isDebug;

    private static void Store(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Save();
    }

    private static List<DebugConfigModel>? ReadOverrides()
    {
        var text = Preferences.GetString(DEBUG_SAVE_MODEL_KEY);
        try
        {
            var overrides = text.Length == 0 ? null : JsonSerializer.Deserialize<List<DebugConfigModel>>(text);
            // A list with a null entry would fail later, when that switch is read, so it is turned
            // into the same exception as malformed JSON and handled below. The result is null,
            // which keeps the defaults.
            return overrides?.Exists(entry => entry is null) == true ? throw new JsonException("A switch is null.") : overrides;
        }
        catch (JsonException failure)
        {
            Log.Warning($"[DebugManager] Ignored the unreadable stored switches: {failure.Message}");
            return null;
        }
    }
}
