namespace Velmora.Platform;

/// <summary>Hears the store's answers.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreStartFailure reason);

    /// <summary>Delivers a paid product, with its transaction id and receipt.</summary>
    PurchaseOutcome ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure failure);

    void OnInitialized(IStore store);
}

/// <summary>Why the store did not start.</summary>
public enum StoreStartFailure
{
    BillingOff,
    NoProducts,
    UnknownApp,
}

/// <summary>Whether the store may close a delivered transaction or must deliver it again.</summary>
public enum PurchaseOutcome
{
    Complete,
    Pending,
}

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailureKind
{
    Cancelled,
    Declined,
    Unavailable,
}

/// <summary>A failed purchase, with the store's own code and words for it.</summary>
public sealed record PurchaseFailure(PurchaseFailureKind Reason, string StoreCode, string? Message = null);
