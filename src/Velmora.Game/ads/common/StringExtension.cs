using System.Diagnostics.CodeAnalysis;

namespace OrvoAdsHelper;

/// <summary>Tests for the ids and error texts that networks may leave out.</summary>
public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsValid([NotNullWhen(true)] this string? str) => !string.IsNullOrEmpty(str);
}
