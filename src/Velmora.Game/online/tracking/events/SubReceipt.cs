using OrvoNetwork;

namespace KaEventSystem;

/// <summary>The store's receipt of a subscription.</summary>
public sealed class SubReceipt(string receipt)
{
    public string? data { get; } = WireJson.Member(receipt, "Payload");

    public string? signature => WireJson.Member(data, "signature");

    /// <summary>The JSON of the order inside the receipt, or of an empty one.</summary>
    public string ToJson() =>
        KaEventJson.Write(WireJson.TryRead(WireJson.Member(data, "json"), out SubData? order) ? order : new SubData());
}

/// <summary>The order of a subscription.</summary>
public sealed class SubData
{
    public string? orderId { get; set; }
    public string? packageName { get; set; }
    public string? productId { get; set; }
    public string? purchaseToken { get; set; }
    public int purchaseState { get; set; }
    public bool autoRenewing { get; set; }
}
