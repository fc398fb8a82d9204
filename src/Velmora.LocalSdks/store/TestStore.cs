/*
 * Plays the part of a store on top of the authored catalogue. Start matches the requested products
 * with catalogue entries and must come first, since it sets the listener that hears of every
 * purchase. StartPurchase then opens PurchaseSheet, and the choice made there ends in
 * ProcessPurchase or OnPurchaseFailed. Listener calls are posted to the run, so none of them
 * happens inside the call that caused it.
 */
using System.Security.Cryptography;
using System.Text;
using OrvoNetwork;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>A store that asks before each purchase and charges nothing.</summary>
internal sealed class TestStore(Run run) : IStore
{
    private IStoreListener? _listener;

    /// <summary>Nobody has to approve a test purchase.</summary>
    public event Action<StoreProduct>? PurchaseDeferred
    {
        add { }
        remove { }
    }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private static StoreCatalogue Catalogue => Resources.Require<StoreCatalogue>(StoreCatalogue.AssetPath);

    public void Start(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener)
    {
        _listener = listener;
        // Set before the listener is told, so OnInitialized can already read the products.
        Products = [.. products.Select(Offer)];
        // One product found in the catalogue is enough to start; the others stay in Products
        // without an offer. With none, the start fails.
        run.Post(Products.Any(product => product.AvailableToPurchase)
            ? () => listener.OnInitialized(this)
            : () => listener.OnInitializeFailed(StoreStartFailure.NoProducts));
    }

    public void StartPurchase(StoreProduct product)
    {
        // Asked again here because the sheet needs the entry's picture, and because Products also
        // lists items the catalogue lacks.
        if (FindEntry(product.Id) is not { } entry)
        {
            Fail(product, new PurchaseFailure(PurchaseFailureKind.Unavailable, "not_in_catalogue", "The store does not sell this."));
            return;
        }

        PurchaseSheet.Show(
            product,
            entry.Picture,
            onBuy: () => run.Post(() => _listener?.ProcessPurchase(WithReceipt(product))),
            onCancel: () => Fail(product, new PurchaseFailure(PurchaseFailureKind.Cancelled, "cancelled")));
    }

    /// <summary>Everything sold here is used up at once, so there is nothing to deliver again.</summary>
    public void RestoreTransactions(Action<bool> onRestored) => run.Post(() => onRestored(true));

    private static StoreCatalogue.Entry? FindEntry(string id) => Catalogue.Products.Find(entry => entry.Id == id);

    /// <summary>
    /// A definition without an entry still yields a product, but with no title, price or
    /// availability set here.
    /// </summary>
    private static StoreProduct Offer(StoreProductDefinition definition) => FindEntry(definition.Id) is not { } entry
        ? new StoreProduct(definition)
        : new StoreProduct(definition)
        {
            AvailableToPurchase = true,
            Title = entry.Title,
            Description = entry.Description,
            CurrencyCode = Catalogue.Currency,
            Price = entry.Price,
            PriceText = FormattableString.Invariant($"{Catalogue.CurrencySymbol}{entry.Price:0.00}"),
        };

    /// <summary>
    /// The receipt is JSON inside JSON: the order is a string in the payload, and the payload a
    /// string in the receipt, so a reader parses three times. One transaction id is used at each
    /// level that names it, so order, receipt and product agree.
    /// </summary>
    private static StoreProduct WithReceipt(StoreProduct product)
    {
        var transactionId = $"TEST.{Guid.NewGuid():N}";
        var order = WireJson.Write(new
        {
            orderId = transactionId,
            packageName = App.Id,
            productId = product.Id,
            purchaseState = 0,
            purchaseToken = Guid.NewGuid().ToString("N"),
        });
        // Hashes the exact text of the order, so the payload has to carry that same string and not
        // one serialized anew.
        var signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(order)));
        var payload = WireJson.Write(new { json = order, signature });
        return product with
        {
            TransactionId = transactionId,
            Receipt = WireJson.Write(new { Store = "TestStore", TransactionID = transactionId, Payload = payload }),
        };
    }

    private void Fail(StoreProduct product, PurchaseFailure failure) => run.Post(() => _listener?.OnPurchaseFailed(product, failure));
}
