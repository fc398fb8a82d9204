using System.Globalization;
using System.Reflection;

namespace OrvoNetwork;

/// <summary>
/// The values that a served number may take, both ends included. Where records are read member by member
/// (<see cref="MemberwiseConverter{T}"/>), one with a value outside is taken as absent, as if it could not be read.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ValidRangeAttribute(double min, double max) : Attribute
{
    /// <summary>A year, the longest time that a served duration may name; its dates and spans stay far within range.</summary>
    public const int SecondsPerYear = 366 * 24 * 3600;

    public const int HoursPerYear = 366 * 24;

    /// <summary>Dearer than any store sells for.</summary>
    public const double MaxPrice = 10_000;

    public double Min => min;

    public double Max => max;

    /// <summary>The first member of the record whose value lies outside its range, described for a log; null when none does.</summary>
    public static string? FindOutOfRange(object record)
    {
        foreach (var property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetCustomAttribute<ValidRangeAttribute>() is { } range
                && Convert.ToDouble(property.GetValue(record), CultureInfo.InvariantCulture) is var value
                && !(value >= range.Min && value <= range.Max))
            {
                return string.Create(
                    CultureInfo.InvariantCulture, $"{property.Name} {value} lies outside {range.Min} to {range.Max}");
            }
        }

        return null;
    }
}
