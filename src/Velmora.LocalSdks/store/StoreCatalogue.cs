/*
 * Holds the authored product data from which TestStore fills in its offers and the purchase sheet
 * takes its picture.
 */
using Velmora.Engine;

namespace Velmora.LocalSdks;

/// <summary>What the test store sells, and at what pretended prices.</summary>
public sealed class StoreCatalogue : DataAsset
{
    public const string AssetPath = "Local/store_catalogue";

    [Authored] public string Currency { get; set; } = "";
    [Authored] public string CurrencySymbol { get; set; } = "";
    [Authored] public List<Entry> Products { get; set; } = [];

    public sealed class Entry
    {
        /// <summary>
        /// Has to equal the requested product's id exactly, including case. If two entries share an
        /// id, the first one counts.
        /// </summary>
        [Authored] public string Id { get; set; } = "";
        [Authored] public string Title { get; set; } = "";
        [Authored] public string Description { get; set; } = "";

        /// <summary>A path below "Art/".</summary>
        [Authored] public string Picture { get; set; } = "";

        /// <summary>
        /// Shown with two decimals after the currency symbol: 5 with "$" reads "$5.00".
        /// </summary>
        [Authored] public decimal Price { get; set; }
    }
}
