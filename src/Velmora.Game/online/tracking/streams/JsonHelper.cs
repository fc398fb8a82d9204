/*
 * Wraps a list in an object for writing and unwraps it for reading; text that cannot be read gives
 * an empty list, not an exception.
 */
using OrvoNetwork;

namespace KaEventSystem;

/// <summary>Reads and writes a list as the JSON object {"list": [...]}.</summary>
public static class JsonHelper
{
    public static List<T> JsonToList<T>(string json) => WireJson.TryRead(json, out Wrapper<T>? wrapper) ? wrapper.list : [];

    public static string ListToJson<T>(List<T> list) => KaEventJson.Write(new Wrapper<T> { list = list });

    /// <summary>
    /// The array is found again by the wrapper's property name.
    /// </summary>
    public static string ListToJsonAndTrimmingEmptyFields<T>(List<T> list) =>
        KaEventJson.TrimEmptyFields(ListToJson(list), nameof(Wrapper<T>.list));

    public sealed class Wrapper<T>
    {
        public List<T> list { get; set; } = [];
    }
}
