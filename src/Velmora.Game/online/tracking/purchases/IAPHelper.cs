/*
 * InitializeIap registers the products and starts the store, which answers through the listener
 * methods; OnInitialized delivers the IStore that Purchase needs. Purchase either refuses at once
 * or notes the product and its handler and starts the store's purchase. ProcessPurchase and
 * OnPurchaseFailed both end in EndPurchase, which matches the answer to the noted product, clears
 * the note and calls the handler.
 */
namespace Velmora.Service;

/// <summary>Buys one product at a time from the platform's store. The caller grants it inside its result handler.</summary>
public sealed class IAPHelper : MonoSingleton<IAPHelper>, IStoreListener
{
    private IStore? m_Controller;
    private string? _productInProgress;
    private PurchaseResultHandler? _purchaseHandler;
    private InitializationResultHandler? _initializationHandler;

    public delegate void InitializationResultHandler(bool success);

    /// <summary>Called exactly once for each purchase. Only a refused one has no product.</summary>
    public delegate void PurchaseResultHandler(bool success, StoreProduct? product);

    private bool m_PurchaseInProgress => _productInProgress is not null;

    public void InitializeIap(IReadOnlyList<IapItem>? iapItems, InitializationResultHandler? initializationResultHandler = null)
    {
        // With nothing to register the store is not started, and the handler is neither kept nor
        // called.
        if (iapItems is null or [])
        {
            Log.Error("[IAPHelper] No product was added.");
            return;
        }

        _initializationHandler = initializationResultHandler;
        App.Service<IStore>().Start([.. iapItems.Select(item => new StoreProductDefinition(item.ProductId, item.ProductType))], this);
    }

    public void Purchase(string productID, PurchaseResultHandler? purchaseResultHandler)
    {
        if (m_PurchaseInProgress)
        {
            Refuse(StoreLog.InProgress);
        }
        else if (m_Controller is null)
        {
            Refuse(StoreLog.NotInitialized);
        }
        else if (m_Controller.Products.FirstOrDefault(product => product.Id == productID) is not { } product)
        {
            Refuse(StoreLog.UnknownProduct(productID));
        }
        else
        {
            (_productInProgress, _purchaseHandler) = (productID, purchaseResultHandler);
            // The two fields are set first, so an answer that comes during this call still finds
            // its product.
            m_Controller.StartPurchase(product);
        }

        // Calls the handler of the refused request and leaves the fields alone, so a purchase
        // already open goes on undisturbed.
        void Refuse(string reason)
        {
            Log.Error(reason);
            purchaseResultHandler?.Invoke(false, null);
        }
    }

    public void RestoreButtonClick() => m_Controller?.RestoreTransactions(StoreLog.OnTransactionsRestored);

    public void OnInitializeFailed(StoreStartFailure reason)
    {
        StoreLog.InitializeFailed(reason);
        _initializationHandler?.Invoke(false);
    }

    public PurchaseOutcome ProcessPurchase(StoreProduct product)
    {
        StoreLog.Purchased(product);
        EndPurchase(true, product);
        return PurchaseOutcome.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure failure)
    {
        StoreLog.PurchaseFailed(product, failure);
        EndPurchase(false, product);
    }

    public void OnInitialized(IStore store)
    {
        // Set before the handler runs, so the handler can already call Purchase.
        m_Controller = store;
        store.PurchaseDeferred += StoreLog.OnDeferred;
        StoreLog.Initialized(store);
        _initializationHandler?.Invoke(true);
    }

    // The handler grants what it was made for, so a delivery of anything else, or a second one, must not reach it.
    private void EndPurchase(bool success, StoreProduct product)
    {
        // While product "a" is being bought, an answer for "b" stops here. So does a second answer
        // for "a", because the first one set the field to null.
        if (product.Id != _productInProgress)
        {
            Log.Warning($"[IAPHelper] The store answered for {product.Id}, which is not being bought.");
            return;
        }

        // Copied and cleared before the call, so the handler can start the next purchase without
        // being refused as still in progress.
        var handler = _purchaseHandler;
        (_productInProgress, _purchaseHandler) = (null, null);
        handler?.Invoke(success, product);
    }

    /// <summary>A product to register with the store.</summary>
    public sealed record IapItem(string ProductId, ProductType ProductType);
}
