using OrvoDeviceInfo;
using OrvoLaunch;
using OrvoNetwork;

namespace OrvoClient;

/// <summary>The game server's operations. Each answers through one of its callbacks, and none tries again by itself.</summary>
public static partial class Client
{
    /// <summary>Points the request layer at the configured servers under another client name.</summary>
    public static void SetClientName(string clientName) => OrvoAPIBaseHelper.ConfigAPIBaseInfo(new OrvoAPIBaseInfo(
        Settings.Get("Server:DevelopmentDomain"), Settings.Get("Server:ProductionDomain"), clientName));

    /// <summary>When the success callback runs, the user and the remote configuration are already the new ones.</summary>
    public static void Login(RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail) =>
        OrvoDeviceCommonInfoFetcher.StartFetch(_ => SendLogin(onSuccess, onFail));

    public static void SyncTime(RequestSuccess<SyncTimeAPIOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<SyncTimeAPIOperation, SyncTimeAPIInput, SyncTimeAPIOutput>().Request(onSuccess, onFail);

    public static void CommitIAPPurchase(
        OrvoIAPProductInfo product,
        bool isDebugMode,
        RequestSuccess<OrvoShopPurchaseAPIOutput>? onSuccess,
        RequestFail? onFail,
        bool checkOnly)
    {
        var request = new OrvoClientRequest<OrvoShopPurchaseAPIOperation, OrvoShopPurchaseAPIInput, OrvoShopPurchaseAPIOutput>();
        var input = request.API.input;
        input.purchase_data = SignedReceipt(product, isDebugMode);
        input.sku = product.sku;
        input.purchase_method = "cash";
        input.product_id = product.productId;
        input.transaction_id = product.transactionId;
        input.language = OrvoDeviceCommonInfoFetcher.LocalLanguageCode();
        input.price = product.price;
        input.package_name = product.packageName;
        input.purchase_token = product.purchaseToken;
        if (checkOnly)
        {
            request.API.operation.CheckOnly();
        }

        request.Request((output => Users.UpdateCoinsInfo(output.user)) + onSuccess, onFail);
    }

    public static void FeedbackMessage(
        string? deviceModel, string message, RequestSuccess<FeedbackMessageOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<FeedbackMessageOperation, FeedbackMessageInput, FeedbackMessageOutput>
        {
            API = { input = { device_model = deviceModel, message = message } },
        }.Request(onSuccess, onFail);

    public static void FeedbackAllRecord(RequestSuccess<FeedbackAllRecordOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<FeedbackAllRecordOperation, FeedbackAllRecordInput, FeedbackAllRecordOutput>()
            .Request(onSuccess, onFail);

    public static void FeedbackRefreshRecord(RequestSuccess<FeedbackRefreshRecordOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<FeedbackRefreshRecordOperation, FeedbackRefreshRecordInput, FeedbackRefreshRecordOutput>()
            .Request(onSuccess, onFail);

    public static string CalculateMD5Hash(string text) => NetworkExtensions.OrvoCalculateMD5Hash(text);

    private static OrvoUserInfoCache Users => OrvoUserInfoCache.Instance;

    private static void SendLogin(RequestSuccess<LoginAPOutput>? onSuccess, RequestFail? onFail)
    {
        Log.Info("OrvoClient will login");
        var request = new OrvoClientRequest<LoginAPIOperation, LoginAPInput, LoginAPOutput>();
        var user = request.API.input.user;
        var attribution = AppsFlyerDataManager.Instance;
        user.category = attribution.UserCategory;
        user.campaign_id = attribution.CampaignID;
        user.af_channel = attribution.AFChannel;
        user.media_source = attribution.MediaSource;
        user.custom_group = OrvoDeviceCommonInfoFetcher.UmengChannelString();
        request.Request(ReloadCaches + onSuccess, onFail);

        static void ReloadCaches(LoginAPOutput output)
        {
            Users.ReloadUser(output.user);
            OrvoConfigCache.Instance.ReloadConfig(output.remote_config);
        }
    }

    private static OrvoShopReceiptInfo SignedReceipt(OrvoIAPProductInfo product, bool isSandbox)
    {
        var receipt = new OrvoShopReceiptInfo
        {
            data = product.base64Receipt,
            udid = product.productId,
            is_sandbox = isSandbox ? "true" : "false",
        };
        receipt.sec = CalculateMD5Hash(Settings.Get("Server:ReceiptSalt") + receipt.data + receipt.udid + receipt.is_sandbox);
        return receipt;
    }
}
