using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OrvoNetwork;

/// <summary>
/// Reads a record member by member, so that a member which cannot be read, or which holds a value outside its
/// <see cref="ValidRangeAttribute"/>, costs only itself: it is taken as absent (null where the member may be null, else its fresh
/// default), with one warning that names it. In a member that is a list of records, such a row costs only itself.
/// </summary>
/// <param name="recordName">What the warnings call the whole, such as "remote configuration".</param>
/// <param name="place">Where this record lies in the whole, as the warnings name it; none for the whole itself.</param>
public sealed class MemberwiseConverter<T>(string recordName, string? place = null) : JsonConverter<T> where T : class
{
    // Other options may copy this converter from the wire's options, so the record's members are kept for the options they came from.
    private (JsonSerializerOptions Options, JsonTypeInfo<T> Type)? _plain;

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonElement.ParseValue(ref reader);
        var type = Plain(options);
        var record = (T)type.CreateObject!();
        var partly = record as PartlyReadRecord;
        if (json.ValueKind != JsonValueKind.Object)
        {
            Log.Warning(place is null
                ? $"[Online] The {recordName} is not a JSON object and is taken as absent."
                : $"[Online] {place} of the {recordName} is not a JSON object and is taken as absent.");
            partly?.LoseWhole();
            return partly is null ? null : record;
        }

        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set || !json.TryGetProperty(member.Name, out var value))
            {
                continue;
            }

            var memberPlace = place is null ? member.Name : $"{place}.{member.Name}";
            if (RowType(member.PropertyType) is { } rowType && value.ValueKind == JsonValueKind.Array)
            {
                set(record, ReadRows(value, member.PropertyType, rowType, memberPlace, options, out var lostAny));
                if (lostAny)
                {
                    partly?.Lose(member.Name);
                }

                continue;
            }

            if (TryRead(value, member.PropertyType, memberPlace, options, out var read))
            {
                set(record, read);
                continue;
            }

            partly?.Lose(member.Name);
            if (member.IsSetNullable)
            {
                set(record, null);
            }
        }

        return record;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, Plain(options));

    /// <summary>The record type of the rows of a list or an array; null for any other type.</summary>
    private static Type? RowType(Type type)
    {
        var row = type.IsArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
            : null;
        return row is { IsClass: true } && row != typeof(string) ? row : null;
    }

    /// <summary>False, with a warning that names the place, when the value cannot be read or lies outside its range.</summary>
    private bool TryRead(JsonElement value, Type type, string where, JsonSerializerOptions options, out object? read)
    {
        try
        {
            read = value.Deserialize(type, options);
        }
        catch (JsonException failure)
        {
            Log.Warning($"[Online] {where} of the {recordName} cannot be read and is taken as absent: {failure.Message}");
            read = null;
            return false;
        }

        if (read is not null && ValidRangeAttribute.FindOutOfRange(read) is { } outside)
        {
            Log.Warning($"[Online] {where} of the {recordName} is out of range and is taken as absent: {outside}.");
            read = null;
            return false;
        }

        return true;
    }

    /// <summary>The rows that can be read and lie within their ranges, in a collection of the member's type.</summary>
    private object ReadRows(
        JsonElement rows, Type collectionType, Type rowType, string where, JsonSerializerOptions options, out bool lostAny)
    {
        var kept = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(rowType))!;
        lostAny = false;
        foreach (var (index, row) in rows.EnumerateArray().Index())
        {
            if (!TryRead(row, rowType, $"{where}.{index}", options, out var read))
            {
                lostAny = true;
            }
            else if (read is not null)
            {
                kept.Add(read);
            }
        }

        if (!collectionType.IsArray)
        {
            return kept;
        }

        var array = Array.CreateInstance(rowType, kept.Count);
        kept.CopyTo(array, 0);
        return array;
    }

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
