namespace Velmora.Service;

/// <summary>The one road of every purchase for money: report, buy, grant, save, commit the receipt, answer.</summary>
internal static class MoneyPurchase
{
    public static void Start(string productId, double price, Action grant, Action<bool>? onResult)
    {
        var tracker = TrackService.Instance;
        tracker.LogEvent(EventNameConstant.CLICK_IAP, productId);
        IAPHelper.Instance.Purchase(productId, (success, product) =>
        {
            if (success)
            {
                tracker.LogEvent(EventNameConstant.SUCCESS_BUY_IAP, productId);
                grant();

                // The store has already closed the transaction, so what was paid for must not wait for the autosave.
                GameManager.Instance.SaveUserData();
                tracker.LogIapPurchase(product!, price);
            }

            onResult?.Invoke(success);
        });
    }
}
