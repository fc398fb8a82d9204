namespace Velmora.Platform;

/// <summary>The platform's store. It answers through its listener, on the main thread and never inside the call.</summary>
public interface IStore
{
    /// <summary>The registered products, once the store has started.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Raised for a purchase that waits for someone else's approval.</summary>
    event Action<StoreProduct>? PurchaseDeferred;

    void Start(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener);

    void StartPurchase(StoreProduct product);

    void RestoreTransactions(Action<bool> onRestored);
}
