using System.Runtime.CompilerServices;

namespace Velmora.Data;

/// <summary>
/// Base of every saved record: a bag of named values whose writes mark the save store dirty. Every public property with a
/// setter, even a private one, is saved in declaration order, so keep a record's saved members together in one file.
/// </summary>
public abstract class GsonObject
{
    private readonly Dictionary<string, object> _bag = [];

    /// <summary>Reads a value. The first read of a missing key stores the default, unless that is null.</summary>
    protected T GetProperty<T>(T defaultValue, [CallerMemberName] string key = "")
    {
        if (_bag.TryGetValue(key, out var stored))
        {
            return (T)stored;
        }

        SetProperty(defaultValue, key);
        return defaultValue;
    }

    /// <summary>Reads a list or a nested record, storing an empty one first when the key is missing.</summary>
    protected T GetOrCreate<T>([CallerMemberName] string key = "") where T : class, new() =>
        _bag.TryGetValue(key, out var stored) ? (T)stored : GetProperty(new T(), key);

    /// <summary>
    /// Whether the key holds a value. Right after a load, before anything reads the key, this tells whether the save had it.
    /// </summary>
    protected bool IsStored(string key) => _bag.ContainsKey(key);

    /// <summary>Stores a value and marks the save store dirty, changed or not. Null is ignored.</summary>
    protected void SetProperty<T>(T value, [CallerMemberName] string key = "")
    {
        if (value is null)
        {
            return;
        }

        _bag[key] = value;
        DataStore.Instance.SetDirty();
    }
}
