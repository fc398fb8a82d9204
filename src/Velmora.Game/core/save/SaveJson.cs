/*
 * Reflection over each record's properties drives both directions, so a new saved property needs
 * no code here. Writing recurses from WriteValue into lists and records, all appending to one
 * StringBuilder; reading parses the whole text first, then recurses from ReadRecord by the
 * declared property types. Both sides take their members from SavedMembers, whose cached order
 * fixes the order in the text. Reading matches by name, so order matters only to the output.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Velmora.Data;

/// <summary>Maps a tree of records to the save file's JSON text and back. Existing saves fix every detail of the form.</summary>
public static class SaveJson
{
    private const int MaxDepth = 100;
    /// <summary>
    /// Whole seconds only: fractions and the DateTime's kind are lost, and a date reads back as
    /// Unspecified.
    /// </summary>
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    /// <summary>
    /// Two threads may build the same entry at once; both results are equal, so either can stay.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> MembersByType = new();

    public static string Write(GsonObject record)
    {
        var json = new StringBuilder();
        WriteValue(json, record, depth: 0);
        return json.ToString();
    }

    /// <summary>Builds a record from its text, skipping unknown members. Throws when a value does not fit its member.</summary>
    public static T Read<T>(string json) where T : GsonObject, new()
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
        return (T)ReadRecord(document.RootElement, typeof(T));
    }

    private static PropertyInfo[] SavedMembers(Type record) => MembersByType.GetOrAdd(record, static type =>
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // Base members come first: for C : B : GsonObject, B's properties precede C's. The climb
        // ends only at GsonObject, so a type that doesn't derive from it throws.
        var inherited = type.BaseType == typeof(GsonObject) ? [] : SavedMembers(type.BaseType!);
        // GetProperties promises no order, so the metadata token supplies a stable one.
        return [.. inherited, .. type.GetProperties(Declared).Where(IsSaved).OrderBy(member => member.MetadataToken)];
    });

    /// <summary>
    /// A private or init setter also counts as CanWrite.
    /// </summary>
    private static bool IsSaved(PropertyInfo member) => member.CanWrite || member.IsDefined(typeof(SavedAttribute));

    private static void WriteValue(StringBuilder json, object? value, int depth)
    {
        // Also ends a cycle of records with an exception, where the recursion would otherwise
        // overflow the stack.
        if (depth > MaxDepth)
        {
            throw new JsonException($"The record tree is nested deeper than {MaxDepth} levels.");
        }

        // Enums are stored as numbers, so renaming a member keeps old saves valid but renumbering
        // changes their meaning. Types without an arm, such as long or float, throw.
        _ = value switch
        {
            null => json.Append("null"),
            bool flag => json.Append(flag ? "true" : "false"),
            int or Enum => json.Append(Convert.ToInt32(value, Invariant).ToString(Invariant)),
            double number => WriteNumber(json, number),
            DateTime date => WriteText(json, date.ToString(DateFormat, Invariant)),
            string text => WriteText(json, text),
            IList list => WriteList(json, list, depth),
            GsonObject record => WriteRecord(json, record, depth),
            _ => throw new JsonException($"A {value.GetType().Name} cannot be saved."),
        };
    }

    private static StringBuilder WriteNumber(StringBuilder json, double number)
    {
        var text = number.ToString("G15", Invariant);
        // Catches NaN and infinity, and also double.MaxValue, which 15 digits round up to
        // 1.79769313486232E+308, beyond the range.
        if (!double.IsFinite(double.Parse(text, Invariant)))
        {
            throw new JsonException($"The number {text} could not be read back.");
        }

        // Keeps a double recognisable as one: 5 becomes 5.0, while 0.5 and 1E+20 stay as they are.
        return json.Append(text).Append(text.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    private static StringBuilder WriteText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => json.Append('\\').Append(character),
                '\b' => json.Append(@"\b"),
                '\t' => json.Append(@"\t"),
                '\n' => json.Append(@"\n"),
                '\f' => json.Append(@"\f"),
                '\r' => json.Append(@"\r"),
                >= ' ' and <= '~' => json.Append(character),
                _ => json.Append(Invariant, $@"\u{(int)character:X4}"),
            };
        }

        return json.Append('"');
    }

    private static StringBuilder WriteList(StringBuilder json, IList list, int depth)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            // The argument is evaluated first, so the comma lands before the element.
            WriteValue(json.Append(i > 0 ? "," : ""), list[i], depth + 1);
        }

        return json.Append(']');
    }

    private static StringBuilder WriteRecord(StringBuilder json, GsonObject record, int depth)
    {
        json.Append('{');
        // Uses the runtime type, so a subclass's own members are written too, though reading goes
        // by the declared type and skips them.
        var members = SavedMembers(record.GetType());
        for (var i = 0; i < members.Length; i++)
        {
            WriteText(json.Append(i > 0 ? "," : ""), members[i].Name).Append(':');
            WriteValue(json, members[i].GetValue(record), depth + 1);
        }

        return json.Append('}');
    }

    /// <summary>
    /// The null arm must come first; it meets null list elements and null for value-type members.
    /// GetInt32 refuses 5.0, and an enum accepts numbers it doesn't define.
    /// </summary>
    private static object ReadValue(JsonElement json, Type type) => type switch
    {
        _ when json.ValueKind == JsonValueKind.Null => throw new JsonException($"Null is not a {type.Name}."),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(double) => ReadNumber(json),
        _ when type == typeof(string) => json.GetString()!,
        _ when type == typeof(DateTime) => DateTime.ParseExact(json.GetString()!, DateFormat, Invariant),
        { IsEnum: true } => Enum.ToObject(type, json.GetInt32()),
        _ when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
        _ => ReadRecord(json, type),
    };

    /// <summary>
    /// A literal such as 1E999 can parse to infinity without failing, hence the second test.
    /// </summary>
    private static double ReadNumber(JsonElement json) =>
        json.TryGetDouble(out var number) && double.IsFinite(number) ? number : throw new JsonException($"{json} is out of range.");

    private static IList ReadList(JsonElement json, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var element in json.EnumerateArray())
        {
            // The element type comes from the declared type, which must therefore be a
            // constructible closed generic such as List<int>.
            list.Add(ReadValue(element, type.GenericTypeArguments[0]));
        }

        return list;
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        var members = SavedMembers(type);
        foreach (var property in json.EnumerateObject())
        {
            var member = Array.Find(members, candidate => property.NameEquals(candidate.Name));
            // Null for a reference-type member leaves what the constructor set, as does an absent
            // member. Names match case-sensitively, and of duplicates the last non-null one wins.
            if (member is { CanWrite: true } && (property.Value.ValueKind != JsonValueKind.Null || member.PropertyType.IsValueType))
            {
                member.SetValue(record, ReadValue(property.Value, member.PropertyType));
            }
        }

        return record;
    }
}
