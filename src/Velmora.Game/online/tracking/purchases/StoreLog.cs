/*
 * Holds the texts and log calls that IAPHelper and IAPManager share, so both report the store's
 * answers alike. The methods keep no state; the listeners do their own purchase bookkeeping. Some
 * members are plain texts, because the caller picks the log level: IAPHelper logs InProgress as an
 * error, IAPManager as information.
 */
using OrvoNetwork;

namespace Velmora.Service;

/// <summary>What the store's listeners write to the log. Receipts are masked.</summary>
internal static class StoreLog
{
    public const string InProgress = "Please wait, purchase in progress";
    public const string NotInitialized = "Purchasing is not initialized";

    public static string UnknownProduct(string productID) => "No product has id " + productID;

    public static void Initialized(IStore store)
    {
        Log.Info("Available items:");
        // Two passes: this one lists prices only for products that can be bought, the next one
        // lists the set-up of all, so a product missing here can still be found there.
        foreach (var product in store.Products.Where(product => product.AvailableToPurchase))
        {
            // The invariant culture keeps the decimal point, as in 4.99, whatever the device's
            // language.
            var price = product.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Log.Info(string.Join(" - ", product.Title, product.Description, product.CurrencyCode, price, product.PriceText,
                product.TransactionId, LogMask.Value(product.Receipt)));
        }

        foreach (var product in store.Products)
        {
            Log.Info($"id: {product.Id}\nstore-specific id: {product.StoreSpecificId}\ntype: {product.Definition.Type}\n"
                + $"enabled: {(product.Enabled ? "enabled" : "disabled")}\n");
        }
    }

    public static void InitializeFailed(StoreStartFailure reason)
    {
        Log.Info("Billing failed to initialize!");
        // A reason without a case here leaves just the general line above.
        switch (reason)
        {
            case StoreStartFailure.BillingOff:
                Log.Info("Billing disabled!");
                break;
            case StoreStartFailure.NoProducts:
                Log.Info("No products available for purchase!");
                break;
            case StoreStartFailure.UnknownApp:
                Log.Error("Is your App correctly uploaded on the relevant publisher console?");
                break;
        }
    }

    public static void Purchased(StoreProduct product)
    {
        Log.Info("Purchase OK: " + product.Id);
        Log.Info("Receipt: " + LogMask.Value(product.Receipt));
    }

    public static void PurchaseFailed(StoreProduct product, PurchaseFailure failure)
    {
        Log.Info("Purchase failed: " + product.Id);
        Log.Info(failure.Reason.ToString());
        Log.Info("Store specific error code: " + failure.StoreCode);
        // The reason and the store's code are written for each failure, the message only when
        // there is one.
        if (failure.Message is not null)
        {
            Log.Info("Purchase failure description message: " + failure.Message);
        }
    }

    public static void OnDeferred(StoreProduct product) => Log.Info("Purchase deferred: " + product.Id);

    public static void OnTransactionsRestored(bool success) => Log.Info("Transactions restored.");
}
