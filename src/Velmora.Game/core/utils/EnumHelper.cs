/*
 * Looks up the field named after the value, so a value without a single member name yields null.
 */
using System.Reflection;

namespace Velmora.Utils;

/// <summary>Reads the attributes of enumeration members.</summary>
public static class EnumHelper
{
    public static T? GetAttributeOfType<T>(this Enum member) where T : Attribute =>
        member.GetType().GetField(member.ToString())?.GetCustomAttributes<T>().FirstOrDefault();
}
