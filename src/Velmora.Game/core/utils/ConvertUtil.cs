/*
 * Converts by way of decimal, so whole-number results round halves to even ("2.5" gives 2) and
 * exponents such as "1e3" throw.
 */
using System.Globalization;

namespace Velmora.Utils;

/// <summary>Reads numbers from text in the invariant culture.</summary>
public static class ConvertUtil
{
    /// <summary>
    /// Only here does missing text count as 0.
    /// </summary>
    public static long Str2Long(string? text) => string.IsNullOrEmpty(text) ? 0 : Convert.ToInt64(Parse(text));

    public static int Str2Int(string text) => Convert.ToInt32(Parse(text));

    public static double Str2Double(string text) => Convert.ToDouble(Parse(text));

    private static decimal Parse(string text) => decimal.Parse(text, CultureInfo.InvariantCulture);
}
