/*
 * Joins two texts with a slash or a dot, and checks neither text.
 */
namespace Lorvane.Utility;

/// <summary>Builds paths.</summary>
public static class StringExtensions
{
    public static string Dir(this string parent, string child) => $"{parent}/{child}";

    public static string Ext(this string file, string extension) => $"{file}.{extension}";
}
