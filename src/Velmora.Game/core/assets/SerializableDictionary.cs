/*
 * Serves lookups from a dictionary and uses two parallel arrays only to store it. Storing fills
 * the arrays from the dictionary; loading rebuilds the dictionary and empties them.
 */
namespace Velmora.Core.AssetManagement;

/// <summary>A table that content holds as two arrays, "keys" and "values". A repeated key keeps its last value.</summary>
public class SerializableDictionary<K, V> : IAfterLoad, IBeforeStore where K : notnull
{
    public Dictionary<K, V> dictionary = [];

    [Authored] private K[] _keys = [];
    [Authored] private V[] _values = [];

    public static implicit operator Dictionary<K, V>(SerializableDictionary<K, V> table) => table.dictionary;

    public static T New<T>() where T : SerializableDictionary<K, V>, new() => new();

    public virtual void OnBeforeStore() => (_keys, _values) = ([.. dictionary.Keys], [.. dictionary.Values]);

    public virtual void OnAfterLoad()
    {
        // Zip stops at the shorter array, so without this check the surplus entries would vanish
        // unnoticed.
        if (_keys.Length != _values.Length)
        {
            throw new InvalidDataException($"A {GetType().Name} has {_keys.Length} keys but {_values.Length} values.");
        }

        dictionary = new Dictionary<K, V>(_keys.Length);
        foreach (var (key, value) in _keys.Zip(_values))
        {
            // The indexer overwrites where Add would throw: keys 1, 1 with values a, b leave 1
            // with b.
            dictionary[key] = value;
        }

        (_keys, _values) = ([], []);
    }
}
