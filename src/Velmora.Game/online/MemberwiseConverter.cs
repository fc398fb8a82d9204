using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OrvoNetwork;

/// <summary>
/// Reads a record member by member, so that a member which cannot be read costs only itself: it is taken as absent (null where
/// the member may be null, else its fresh default), with one warning that names it.
/// </summary>
public sealed class MemberwiseConverter<T>(string recordName) : JsonConverter<T> where T : class
{
    // Other options may copy this converter from the wire's options, so the record's members are kept for the options they came from.
    private (JsonSerializerOptions Options, JsonTypeInfo<T> Type)? _plain;

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonElement.ParseValue(ref reader);
        if (json.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"[Online] The {recordName} is not a JSON object and is taken as absent.");
            return null;
        }

        var type = Plain(options);
        var record = (T)type.CreateObject!();
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set || !json.TryGetProperty(member.Name, out var value))
            {
                continue;
            }

            try
            {
                set(record, value.Deserialize(member.PropertyType, options));
            }
            catch (JsonException failure)
            {
                Log.Warning($"[Online] {member.Name} of the {recordName} cannot be read and is taken as absent: {failure.Message}");
                if (member.IsSetNullable)
                {
                    set(record, null);
                }
            }
        }

        return record;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, Plain(options));

    /// <summary>The record's members as the options describe them, without this converter.</summary>
    private JsonTypeInfo<T> Plain(JsonSerializerOptions options)
    {
        if (_plain is not { } kept || kept.Options != options)
        {
            var plain = new JsonSerializerOptions(options);
            plain.Converters.Remove(this);
            kept = (options, (JsonTypeInfo<T>)plain.GetTypeInfo(typeof(T)));
            _plain = kept;
        }

        return kept.Type;
    }
}
