using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// Marks a field or property as authored: content files fill it, templates set it, and
/// <see cref="SceneObject.Instantiate"/> copies it. Everything else is run-time state and starts afresh in a copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Cache = new();

    internal static AuthoredMember[] MembersOf(Type type) => Cache.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? MembersOf(parent) : [],
        .. type.GetFields(Declared).Where(IsAuthored).Select(field => Describe(field.Name, field)),
        .. type.GetProperties(Declared).Where(IsAuthored).Select(Describe),
    ]);

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    private static AuthoredMember Describe(string name, FieldInfo field) => new(name, field.FieldType, field.GetValue, field.SetValue);

    // The backing field, where there is one, spares a copy the setter's side effects and lets get-only properties be authored.
    private static AuthoredMember Describe(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared) is { } field
            ? Describe(property.Name, field)
            : new AuthoredMember(property.Name, property.PropertyType, property.GetValue, property.SetValue);
}

internal sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
