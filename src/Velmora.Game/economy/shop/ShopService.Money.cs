/*
 * Sells coin packs and the one-time cola offer for real money; an item that fails the check is
 * answered with false at once, and the rest goes to MoneyPurchase with a grant to run on success.
 */
namespace Velmora.Service;

// What the store sells for money.
public sealed partial class ShopService
{
    public void PurchaseCoins(CoinIAP pack, Action<bool>? onResult)
    {
        if (!IsSellable(pack))
        {
            onResult?.Invoke(false);
            return;
        }

        MoneyPurchase.Start(
            pack.product_id, pack.price, () => Player.Data.AddCurrency(UserData.Currency.Coins, pack.reward_coins), onResult);
    }

    public void PurchaseColaOffer(Action<bool>? onResult)
    {
        if (GetColaOfferInfo() is not { } offer || !IsSellable(offer))
        {
            onResult?.Invoke(false);
            return;
        }

        MoneyPurchase.Start(offer.product_id, offer.price, Grant, onResult);

        void Grant()
        {
            // Set within the grant, so a failed payment leaves the offer on sale, and a successful
            // one saves the flag together with the colas.
            Player.Store.HasGotColaOffer = true;
            Player.Data.AddCurrency(UserData.Currency.Cola, offer.reward_colas);
        }
    }
}
