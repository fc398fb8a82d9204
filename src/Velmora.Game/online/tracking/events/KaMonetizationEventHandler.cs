/*
 * Builds monetization records from plain arguments and passes them to the base handler, whose
 * initial trigger count of 1 lets a single record start an upload. Ad and launch records are
 * complete as built; a purchase is filled in steps, with AddReceipt adding the store's data only
 * when there is a receipt.
 */
using OrvoNetwork;

namespace KaEventSystem;

/// <summary>The stream of launches, ads and purchases.</summary>
public sealed class KaMonetizationEventHandler()
    : KaEventHandler<KaMonetizationEventModel>(new KaMonetizationEventSender(), triggerCount: 1)
{
    public void TrackFirstLaunchEvent() => mAddNewRecord(new() { event_name = "first_launch" });

    public void TrackLaunchEvent() => mAddNewRecord(new() { event_name = "launch" });

    public void TrackAdEvent(
        KaMonetizationEventEnum adEvent, KaEventAdPlatformEnum platform, string? placementKey, string? placementId, string? scenario) =>
        mAddNewRecord(new()
        {
            event_name = adEvent.ToString(),
            ad_platform = platform.ToString(),
            placement_key = placementKey,
            placement_id = placementId,
            place = scenario,
        });

    public void TrackIAPEvent(
        KaMonetizationEventEnum type, string? productId, string? productName, double price, string? currencyCode, string? receipt)
    {
        var record = new KaMonetizationEventModel
        {
            event_name = type.ToString(),
            product_id = productId,
            product_name = productName,
            price = price,
            currency_code = currencyCode,
        };
        if (!string.IsNullOrEmpty(receipt))
        {
            AddReceipt(record, type, receipt);
        }

        // Handed over last, since a single record can be enough to start an upload and must be
        // complete by then.
        mAddNewRecord(record);
    }

    // A receipt that cannot be read costs the record its receipt, not the stream its record.
    private static void AddReceipt(KaMonetizationEventModel record, KaMonetizationEventEnum type, string receipt)
    {
        // Set before the receipt is read, so it stays even when reading fails.
        record.service = "google";
        if (type == KaMonetizationEventEnum.subscription)
        {
            // An unreadable order still gives text here, the JSON of an empty SubData.
            // order_number stays null for subscriptions.
            record.receipt = new SubReceipt(receipt).ToJson();
        }
        else if (type == KaMonetizationEventEnum.iap && WireJson.TryRead(receipt, out KaMonetizationIAPReceipt? purchase))
        {
            // Payload is passed on as the text it is, with its nested JSON unparsed.
            record.receipt = purchase.Payload;
            record.order_number = purchase.TransactionID;
        }
    }

    public sealed class KaMonetizationEventSender
        : KaEventSender<KaMonetizationEventModel, KaMonetizationEventOperation, KaMonetizationEventInput, KaMonetizationEventOutput>;
}
