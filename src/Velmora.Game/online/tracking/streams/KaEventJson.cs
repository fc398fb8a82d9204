using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using OrvoNetwork;

namespace KaEventSystem;

/// <summary>The JSON that the collection server expects: absent texts are written as empty ones.</summary>
public static class KaEventJson
{
    private static readonly JsonSerializerOptions Options = new(WireJson.Options) { Converters = { new TextConverter() } };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Keeps, in each record of the named array, only what is true, a text with content or a number other than 0.</summary>
    public static string TrimEmptyFields(string json, string arrayName)
    {
        var root = JsonNode.Parse(json)!;
        foreach (var record in root[arrayName]!.AsArray().OfType<JsonObject>())
        {
            foreach (var (name, _) in record.Where(field => !SaysSomething(field.Value)).ToList())
            {
                record.Remove(name);
            }
        }

        return root.ToJsonString(WireJson.Options);
    }

    private static bool SaysSomething(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.String => value.GetValue<string>().Length > 0,
        JsonValueKind.Number => value.GetValue<double>() != 0,
        _ => false,
    };

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
