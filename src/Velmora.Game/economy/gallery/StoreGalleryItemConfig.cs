namespace Velmora.Data.Reward;

/// <summary>A gallery card's price in cola: that of the first exchange, and the rise after each.</summary>
public sealed record StoreGalleryItemConfig(int OriginalExchangeWithColaAmount, int DeltaExchangeWithColaAmount);
