/*
 * Reads and writes a curve as nested arrays, building it through the public constructor, so that
 * an empty list or keys out of order throw there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>A curve in content is a list of keys: <c>[[0, 1], [0.4, 0.5, "OutQuad"]]</c>.</summary>
internal sealed class CurveJsonConverter : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new([.. JsonElement.ParseValue(ref reader).EnumerateArray().Select(ReadKey)]);

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.Keys.Select(key => new object[] { key.Time, key.Value, key.Easing.ToString() }));

    /// <summary>
    /// The easing may be left out and is then linear; a name must match the enum's spelling and
    /// case, or parsing throws.
    /// </summary>
    private static Keyframe ReadKey(JsonElement key) => new(
        key[0].GetSingle(),
        key[1].GetSingle(),
        key.GetArrayLength() > 2 ? Enum.Parse<Easing>(key[2].GetString()!) : Easing.Linear);
}
