using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace OrvoNetwork;

/// <summary>The JSON of the online services' records, on the wire and in the preferences.</summary>
public static class WireJson
{
    private const string RemoteConfiguration = "remote configuration";

    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepNullsOut } },

        // A value that cannot be read, or that lies outside its range, costs its section of the configuration and never the whole
        // login; in the store and bonus catalogue it costs only its row or record.
        Converters =
        {
            new WholeNumberConverter(),
            new MemberwiseConverter<OrvoRemoteConfig>(RemoteConfiguration),
            new MemberwiseConverter<OrvoBonusConfig>(RemoteConfiguration, "bonus_config"),
        },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>False for a text that is empty, "null" or not the JSON of such a record.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = string.IsNullOrEmpty(json) ? null : (T?)WithoutNullItems(JsonSerializer.Deserialize<T>(json, Options));
        }
        catch (JsonException)
        {
            record = null;
        }

        return record is not null;
    }

    /// <summary>The record under a preference key. An unreadable one counts as absent, or it would spoil every launch.</summary>
    public static T? ReadStored<T>(string key) where T : class
    {
        var json = Preferences.GetString(key);
        if (!TryRead(json, out T? record) && !string.IsNullOrEmpty(json))
        {
            Log.Warning($"[Online] The preference {key} cannot be read and is ignored.");
        }

        return record;
    }

    /// <summary>A member of a JSON object as text; null when there is no such object or member.</summary>
    public static string? Member(string? json, string name) =>
        TryRead(json, out Dictionary<string, JsonElement>? members)
        && members.TryGetValue(name, out var value)
        && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : null;

    // A null leaves a member that is declared non-nullable at its default, so readers can trust the declarations.
    private static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is { Set: { } set, IsSetNullable: false, PropertyType.IsValueType: false })
            {
                property.Set = (owner, value) =>
                {
                    if (value is not null)
                    {
                        set(owner, WithoutNullItems(value));
                    }
                };
            }
        }
    }

    private static object? WithoutNullItems(object? value)
    {
        if (value is object?[] array && array.Contains(null))
        {
            var items = Array.FindAll(array, item => item is not null);
            var kept = Array.CreateInstanceFromArrayType(array.GetType(), items.Length);
            items.CopyTo(kept, 0);
            return kept;
        }

        while (value is IList list && list.Contains(null))
        {
            list.Remove(null);
        }

        return value;
    }
}
