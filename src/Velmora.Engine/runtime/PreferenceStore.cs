/*
 * Keeps preferences as strings in memory and mirrors them to a JSON file. The constructor reads
 * the file once; Set only changes the dictionary and marks it, and SaveIfChanged writes everything
 * out. One lock covers all three operations, so a save never serializes a dictionary that is being
 * changed.
 */
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>The file behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly Dictionary<string, string> _values;
    private bool _changed;

    public PreferenceStore(string path)
    {
        _path = path;
        _values = Read(path);
    }

    public string? Get(string key)
    {
        lock (_gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    public void Set(string key, string? value)
    {
        lock (_gate)
        {
            // Setting an equal value, or removing a missing key, causes no write.
            _changed |= _values.GetValueOrDefault(key) != value;
            if (value == null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    public void SaveIfChanged()
    {
        lock (_gate)
        {
            if (!_changed)
            {
                return;
            }

            try
            {
                SafeFile.Write(_path, JsonSerializer.Serialize(_values));
                // Reached only if the write succeeded; after a failure the mark stays, and the
                // next call tries again.
                _changed = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"[Preferences] Could not be written: {exception.Message}");
            }
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The guard also covers SetAside, so failing to move the file still yields an empty
            // store.
            Log.Guard(() => Log.Warning($"[Preferences] Unreadable; kept as {Path.GetFileName(SafeFile.SetAside(path))}."));
            return [];
        }
    }
}
