using System.Globalization;

namespace OrvoAdsMediation;

/// <summary>The pieces of a source's entry text, "network#placementId#cap".</summary>
public static class AdEntry
{
    public const char Separator = '#';
    public const string FacebookAlias = "facebook";
    public const string BytedanceAlias = "bytedance";

    /// <summary>The member with this name. Unlike an enum parser, this takes neither "6" nor "admob,unity".</summary>
    public static TNetwork? NetworkNamed<TNetwork>(string name, StringComparison comparison = StringComparison.Ordinal)
        where TNetwork : struct, Enum
    {
        foreach (var network in Enum.GetValues<TNetwork>())
        {
            if (string.Equals(Enum.GetName(network), name, comparison))
            {
                return network;
            }
        }

        return null;
    }

    public static int? Cap(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var cap) ? cap : null;
}
