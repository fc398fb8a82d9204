namespace Velmora.Engine;

/// <summary>The keys, salts and hosts that the host was configured with. Never log a value.</summary>
public static class Settings
{
    public static string? Find(string key) => Run.Current.Options.Settings.GetValueOrDefault(key);

    public static string Get(string key) => Find(key) ?? throw new ContentException("settings.json", $"the setting '{key}' is missing");
}
