/*
 * Starts the store with the given products, keeps the IStore that OnInitialized delivers, and
 * passes purchases to it one at a time. m_PurchaseInProgress is set in Purchase and cleared by
 * either result method. Results go to StoreLog, and no caller is told of them.
 */
namespace Velmora.Service;

/// <summary>A store listener that only logs its results. The game buys through <see cref="IAPHelper"/>.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    private IStore? m_Controller;
    private bool m_PurchaseInProgress;

    public void InitializeIap(IEnumerable<IapItem> items) =>
        App.Service<IStore>().Start([.. items.Select(item => new StoreProductDefinition(item.ProductId, item.ProductType))], this);

    public void Purchase(string productID)
    {
        if (m_PurchaseInProgress)
        {
            Log.Info(StoreLog.InProgress);
        }
        else if (m_Controller?.Products.FirstOrDefault(product => product.Id == productID) is { } product)
        {
            // Set before the store is called, so a result that arrives during StartPurchase clears
            // it and is not overwritten afterwards.
            m_PurchaseInProgress = true;
            m_Controller.StartPurchase(product);
        }
        else
        {
            // Reached both without a store and with an id the store does not list, so the text is
            // chosen here.
            Log.Error(m_Controller is null ? StoreLog.NotInitialized : StoreLog.UnknownProduct(productID));
        }
    }

    public void RestoreButtonClick() => m_Controller?.RestoreTransactions(StoreLog.OnTransactionsRestored);

    public void OnInitializeFailed(StoreStartFailure reason) => StoreLog.InitializeFailed(reason);

    public PurchaseOutcome ProcessPurchase(StoreProduct product)
    {
        StoreLog.Purchased(product);
        m_PurchaseInProgress = false;
        return PurchaseOutcome.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure failure)
    {
        StoreLog.PurchaseFailed(product, failure);
        m_PurchaseInProgress = false;
    }

    public void OnInitialized(IStore store)
    {
        m_Controller = store;
        store.PurchaseDeferred += StoreLog.OnDeferred;
        StoreLog.Initialized(store);
    }

    /// <summary>A product to register with the store.</summary>
    public sealed record IapItem(string ProductId, ProductType ProductType);
}
