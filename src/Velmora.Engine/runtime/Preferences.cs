/*
 * Gives typed access to the current run's PreferenceStore, which holds only strings. Numbers are
 * written and parsed in the invariant culture, so 0.5 is stored as "0.5" and reads back under any
 * system language. Setters change memory only; Save writes at once.
 */
using System.Globalization;

namespace Velmora.Engine;

/// <summary>Small values that outlive the run. They are written within a second, and at a pause or <see cref="Save"/>.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Run.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Set(key, null);

    public static void Save() => Store.SaveIfChanged();

    /// <summary>
    /// A missing key and text that does not parse both give the fallback: GetInt on "0.5" returns
    /// it.
    /// </summary>
    private static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
