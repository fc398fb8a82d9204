/*
 * Holds the serializer options through which content files are read; AssetFormat uses them to load
 * data assets, and ResourceLibrary.WarmUp to build type metadata early. Two modifiers reshape that
 * metadata when the serializer first meets a type: one swaps its properties for the authored
 * members, the other lists the subclasses that a "kind" may name. The converters give colours and
 * vectors a compact form. A JsonException raised while a data asset is read becomes a
 * ContentException in AssetFormat.Load.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Engine;

/// <summary>
/// Reads content files. A class with <see cref="AuthoredAttribute"/> members is filled through those alone, named without
/// a leading underscore and in any case; a name that matches none is an error, since it is most likely a typing mistake.
/// </summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseAuthoredMembers, UseAuthoredKinds } },
        Converters = { new JsonStringEnumConverter(), new ColorConverter(), new VectorConverter() },
    };

    private static void UseAuthoredMembers(JsonTypeInfo info)
    {
        // A class without authored members keeps the serializer's default properties.
        if (info.Kind != JsonTypeInfoKind.Object || AuthoredAttribute.MembersOf(info.Type) is not { Length: > 0 } members)
        {
            return;
        }

        info.Properties.Clear();
        foreach (var member in members)
        {
            var property = info.CreateJsonPropertyInfo(member.Type, member.Name.TrimStart('_'));
            property.Get = member.Get;
            property.Set = member.Set;
            info.Properties.Add(property);
        }

        if (!info.Type.IsAbstract)
        {
            // Runs the parameterless constructor, even a private one, so members that the file
            // leaves out keep their initial values.
            info.CreateObject = () => Activator.CreateInstance(info.Type, nonPublic: true)!;
        }
    }

    private static void UseAuthoredKinds(JsonTypeInfo info)
    {
        if (!info.Type.IsDefined(typeof(AuthoredKindsAttribute), inherit: false))
        {
            return;
        }

        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "kind" };
        // Takes concrete subclasses at any depth, but only from the base class's own assembly.
        // Files store the simple class name, so renaming a class breaks the files that name it.
        foreach (var kind in info.Type.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(info.Type)))
        {
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(kind, kind.Name));
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString() ?? "", out var color) ? color : throw new JsonException();

        /// <summary>
        /// Moves alpha from the top byte to the bottom: ARGB 80ff0000 becomes ff000000 after the
        /// shift, then #ff000080.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{(uint)value.ToSkia() << 8 | value.ToSkia().Alpha:x8}");
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// Only an array of exactly two numbers matches; [1], [1, 2, 3] and null throw.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new Vector2(x, y) : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
