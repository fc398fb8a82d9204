namespace Velmora.Platform;

/// <summary>A product as the store offers it; a purchased one also has its transaction id and receipt.</summary>
public sealed record StoreProduct(StoreProductDefinition Definition)
{
    public string Id => Definition.Id;

    public string StoreSpecificId { get; init; } = Definition.Id;
    public bool Enabled { get; init; } = true;
    public bool AvailableToPurchase { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string CurrencyCode { get; init; } = "";
    public decimal Price { get; init; }
    public string PriceText { get; init; } = "";
    public string TransactionId { get; init; } = "";

    /// <summary>JSON of "Store", "TransactionID" and "Payload"; the payload is JSON text of "json" and "signature".</summary>
    public string Receipt { get; init; } = "";
}

/// <summary>A product as the game registers it.</summary>
public sealed record StoreProductDefinition(string Id, ProductType Type);

/// <summary>Whether a product is used up, owned or subscribed to.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
