namespace OrvoAdsHelper;

/// <summary>Dictionary operations that never fail on a missing entry or a null key.</summary>
public static class SafeDictionaryExtension
{
    public static TValue SafeGetValue<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey? key, TValue fallback)
        where TKey : notnull =>
        key is not null && dictionary.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>Adds or replaces; false when the key or the value is null.</summary>
    public static bool SafeSet<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey? key, TValue? value)
        where TKey : notnull
    {
        if (key is null || value is null)
        {
            return false;
        }

        dictionary[key] = value;
        return true;
    }

    /// <summary>False when the key or the value is null, or the key is taken.</summary>
    public static bool SafeAdd<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey? key, TValue? value)
        where TKey : notnull =>
        key is not null && value is not null && dictionary.TryAdd(key, value);

    public static void SafeRemove<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey? key)
        where TKey : notnull
    {
        if (key is not null)
        {
            dictionary.Remove(key);
        }
    }
}
