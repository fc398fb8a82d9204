using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>An asset reference as content sees it, whatever its asset type.</summary>
internal interface IAuthoredReference
{
    string path { get; }

    void Fill(Func<string, string> member);
}

/// <summary>Lets content write a reference as its bare path, or as an object when it has more to say.</summary>
internal sealed class ReferenceConverter<T> : JsonConverter<T> where T : IAuthoredReference, new()
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var members = reader.TokenType == JsonTokenType.String
            ? new Dictionary<string, string> { ["path"] = reader.GetString()! }
            : new(JsonSerializer.Deserialize<Dictionary<string, string>>(ref reader, options)!, StringComparer.OrdinalIgnoreCase);
        var reference = new T();
        reference.Fill(name => members.Remove(name, out var value) ? value ?? "" : "");
        return members.Count == 0 ? reference : throw new JsonException($"A {typeof(T).Name} has no '{members.Keys.First()}'.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value.path);
}
