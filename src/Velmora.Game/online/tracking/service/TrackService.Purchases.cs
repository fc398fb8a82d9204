/*
 * Reports a purchase in two steps. LogIapPurchase sends the receipt's data to the game server, and
 * only the success callback reaches LogConfirmedPurchase, which informs analytics, the event
 * tracker, attribution and the social SDK. A failed check therefore leaves no revenue in any of
 * them. The lifetime keys limit the attribution events to the first purchase and to the first at
 * each dollar price.
 */
using KaEventSystem;
using OrvoNetwork;
using static Velmora.Service.Tracker.EventNameConstant;

namespace Velmora.Service.Tracker;

// Purchases count as revenue only once the game server has accepted their receipt.
public sealed partial class TrackService
{
    public const string KEY_LIFETIME_PURCHASED_IAP = "key_lifetime_purchased_iap";
    public const string KEY_LIFETIME_IAP_INFO = "key_lifetime_buy_iap_{0}";
    private const int AppStorePaymentSource = 1;

    /// <summary>Runs after the product was granted, and never changes what the player has.</summary>
    public void LogIapPurchase(StoreProduct purchasedProduct, double usdPrice)
    {
        // The result is not tested, because a receipt that gives no object still goes to the
        // server, with an empty signature and token.
        WireJson.TryRead(purchasedProduct.Receipt, out KaMonetizationIAPReceipt? receipt);
        var info = new OrvoIAPProductInfo
        {
            productId = purchasedProduct.Id,
            transactionId = purchasedProduct.TransactionId,
            price = purchasedProduct.PriceText,
            packageName = App.Id,
            base64Receipt = receipt?.ReadPayload()?.signature ?? "",
            purchaseToken = receipt?.GetPurchaseToken() ?? "",
        };
        Client.CommitIAPPurchase(
            info,
            DebugManager.Instance.IsDebug,
            _ => LogConfirmedPurchase(purchasedProduct, usdPrice),
            OnIapPurchaseCommitFailed,
            checkOnly: true);
    }

    public void LogFacebookParchase(string contentId, float price, string currency)
    {
        // Skipped without an error while the social SDK is not initialized.
        if (Social.IsInitialized)
        {
            Social.LogPurchase(price, currency, new Dictionary<string, string> { ["fb_content_id"] = contentId });
        }
    }

    private static void OnIapPurchaseCommitFailed(NetworkError error)
    {
        // The player has the product and the network layer has logged the failure; only the analytics are lost.
    }

    private void LogConfirmedPurchase(StoreProduct product, double usdPrice)
    {
        LogEvent(CHECK_BUY_IAP, product.Id);
        KaEventTracker.Instance.TrackIAPEvent(
            KaMonetizationEventEnum.iap, product.Id, product.Title, (double)product.Price, product.CurrencyCode, receipt: "");
        if (IsFirstTime(KEY_LIFETIME_PURCHASED_IAP))
        {
            LogAppsflyerEvent(IAP_USER);
        }

        // The price is part of the key: a first purchase at 4.99 sends buy_iap_4.99, a second
        // sends nothing, and one at 9.99 has its own key.
        if (IsFirstTime(Fill(KEY_LIFETIME_IAP_INFO, usdPrice)))
        {
            LogAppsflyerEvent(Fill(BUY_IAP, usdPrice));
        }

        LogFacebookParchase(product.Id, (float)product.Price, product.CurrencyCode);
        // Analytics is given dollars, whereas the social SDK and the tracker get the store's price
        // with its currency code. With a quantity of 1, total and unit price are equal.
        Analytics.LogPayment(usdPrice, AppStorePaymentSource, product.Id, quantity: 1, unitPrice: usdPrice);
    }
}
