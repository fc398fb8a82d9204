/*
 * Joins a gallery entry to its price and works out the cola cost on each read, so a change to
 * ExchangedTimes shows at once.
 */
namespace Velmora.Data.Reward;

/// <summary>One card on offer in the exchange gallery.</summary>
public sealed class StoreGalleryCardInfo(StoreGalleryPropItemData entry, StoreGalleryItemConfig price)
{
    public StoreGalleryPropItemData StoreGalleryPropItemData { get; private set; } = entry;

    public StoreGalleryItemConfig StoreGalleryItemConfig { get; private set; } = price;

    /// <summary>
    /// With a price of 15 and a rise of 3, two exchanges give 15 + 2 * 3 = 21, and the next price
    /// is 24.
    /// </summary>
    public int CurrentExchangeWithColaAmount => StoreGalleryItemConfig.OriginalExchangeWithColaAmount
        + (StoreGalleryPropItemData.ExchangedTimes * StoreGalleryItemConfig.DeltaExchangeWithColaAmount);

    public int NextExchangeWithColaAmount => CurrentExchangeWithColaAmount + StoreGalleryItemConfig.DeltaExchangeWithColaAmount;

    /// <summary>
    /// Changes the card in place, so whoever holds it sees the new entry.
    /// </summary>
    public void ResetCardInfo(StoreGalleryPropItemData entry, StoreGalleryItemConfig price) =>
        (StoreGalleryPropItemData, StoreGalleryItemConfig) = (entry, price);

    public override string ToString()
    {
        var entry = StoreGalleryPropItemData;
        return $"Prop id {entry.PropId},Prop type{entry.PropType} ExchangedTimes{entry.ExchangedTimes}";
    }
}
