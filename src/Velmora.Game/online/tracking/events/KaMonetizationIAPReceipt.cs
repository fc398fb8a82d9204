using OrvoNetwork;

namespace KaEventSystem;

/// <summary>The store's receipt. Its payload is JSON text, and so is the payload's own "json".</summary>
public sealed class KaMonetizationIAPReceipt
{
    public string? Store { get; set; }
    public string? TransactionID { get; set; }
    public string? Payload { get; set; }

    public PayloadContent? ReadPayload() => WireJson.TryRead(Payload, out PayloadContent? payload) ? payload : null;

    public string? GetPurchaseToken() => WireJson.TryRead(ReadPayload()?.json, out JsonContent? order) ? order.purchaseToken : null;

    public sealed class PayloadContent
    {
        public string? json { get; set; }
        public string? signature { get; set; }
    }

    public sealed class JsonContent
    {
        public string? purchaseToken { get; set; }
    }
}
