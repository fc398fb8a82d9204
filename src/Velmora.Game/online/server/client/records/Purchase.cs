using OrvoNetwork;

namespace OrvoClient;

/// <summary>A purchase as the caller hands it to the client.</summary>
public sealed class OrvoIAPProductInfo
{
    public string sku { get; set; } = "";
    public string productId { get; set; } = "";
    public string transactionId { get; set; } = "";
    public string price { get; set; } = "";

    /// <summary>The store's signature of the receipt.</summary>
    public string base64Receipt { get; set; } = "";

    public string packageName { get; set; } = "";
    public string purchaseToken { get; set; } = "";

    public override string ToString() =>
        $"sku:{sku},productId:{productId},transactionId:{transactionId},price:{price},receipt:{base64Receipt}";
}

/// <summary>Commits a purchase.</summary>
public sealed class OrvoShopPurchaseAPIOperation() : UserOperation(Post, Prefix)
{
    private const string Prefix = "/shop/purchase/";

    /// <summary>Has the server check the receipt without recording it.</summary>
    public void CheckOnly() => route = route.Insert(Prefix.Length, "iap_check_only/");
}

/// <summary>A purchase on the wire.</summary>
public sealed class OrvoShopPurchaseAPIInput : OrvoAPIInput
{
    public OrvoShopReceiptInfo purchase_data { get; set; } = new();
    public string? sku { get; set; }
    public string? purchase_method { get; set; }
    public string? product_id { get; set; }
    public string? transaction_id { get; set; }
    public string? language { get; set; }
    public string? price { get; set; }
    public string? package_name { get; set; }
    public string? purchase_token { get; set; }
}

/// <summary>A receipt, with the salted digest of its other members in <c>sec</c>.</summary>
public sealed class OrvoShopReceiptInfo
{
    public string? data { get; set; }
    public string? udid { get; set; }
    public string? is_sandbox { get; set; }
    public string? sec { get; set; }
}

/// <summary>The answer to an accepted purchase.</summary>
public sealed class OrvoShopPurchaseAPIOutput : OrvoAPIOutput
{
    public OrvoUser? user { get; set; }
    public List<OrvoShopPurchasedItem> user_package { get; set; } = [];
}

/// <summary>Something that the server holds for the user.</summary>
public sealed class OrvoShopPurchasedItem
{
    public string? property_id { get; set; }
    public string? apply_type { get; set; }
    public string? desc { get; set; }
    public long remain_time { get; set; }
    public long expired_timestamp { get; set; }
}
