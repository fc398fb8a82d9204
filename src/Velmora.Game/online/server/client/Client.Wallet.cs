using OrvoNetwork;

namespace OrvoClient;

// Wallet cards; every success feeds the cards cache before the caller hears of it.
public static partial class Client
{
    public static void RefreshRedeemAndWalletCard(RequestSuccess<OrvoRefreshWalletCardsOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<OrvoRefreshWalletCardsOperation, OrvoRefreshWalletCardsInput, OrvoRefreshWalletCardsOutput>()
            .Request(OrvoCardsDataCache.Instance.Refresh + onSuccess, onFail);

    public static void RedeemCard(
        string currency, string worth, string cardType, RequestSuccess<OrvoRedeemCardOutput>? onSuccess, RequestFail? onFail)
    {
        new OrvoClientRequest<OrvoRedeemCardOperation, OrvoRedeemCardInput, OrvoRedeemCardOutput>
        {
            API = { input = { currency = currency, worth = worth, card_type = cardType } },
        }.Request(Store + onSuccess, onFail);

        static void Store(OrvoRedeemCardOutput output)
        {
            Users.UpdateCoinsInfo(output.user);
            OrvoCardsDataCache.Instance.StoreCards(output.card_list, output.wallet);
        }
    }

    public static void FetchWalletCardCode(
        int cardTimestamp, RequestSuccess<OrvoWalletCardCodeOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<OrvoWalletCardCodeOperation, OrvoWalletCardCodeInput, OrvoWalletCardCodeOutput>
        {
            API = { input = { card_timestamp = cardTimestamp } },
        }.Request(OrvoCardsDataCache.Instance.ReplaceWalletCard + onSuccess, onFail);
}
