/*
 * Compares the local remote config with the store's rules, the local deal configs and the
 * catalogue of the test store. Inspect reads the bonus section once and passes it through the
 * shelf, deal and range checks. It then gathers the product ids that are sold and looks each one
 * up in both the purchase list and the catalogue. All of this runs inside one Guard under the name
 * of the remote config.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Harness;

/// <summary>The served catalogue fills the store's shelves exactly, and everything on them can be bought.</summary>
public sealed class StoreCheck : ContentCheck
{
    private const string Remote = "Local/remote_config.json";
    private const string Catalogue = "Local/store_catalogue.json";

    protected override void Inspect() => Guard(Remote, () =>
    {
        var remote = Read(Remote);
        // A missing section becomes an empty config, so the rules below can still run and report
        // what it lacks.
        var bonus = remote["bonus_config"].Deserialize<OrvoBonusConfig>() ?? new();
        InspectShelf("time_skip", bonus.time_skip, 3);
        InspectShelf("buy_colas", bonus.buy_colas, 3);
        InspectShelf("buy_coins", bonus.buy_coins, 6);
        Require(bonus.store_banner is not null, Remote, "there is no store_banner");
        InspectDeals(bonus);
        InspectRange("free_bonus", bonus.free_bonus);
        InspectRange("store_banner", bonus.store_banner);
        InspectRanges("time_skip", bonus.time_skip);
        InspectRanges("buy_colas", bonus.buy_colas);
        InspectRanges("buy_coins", bonus.buy_coins);
        InspectRanges("special_deal", bonus.special_deal);

        // A missing list becomes an empty one, so each product sold is then reported as not being
        // in it.
        var listed = remote["iap_config"]?["consumable_product_id_list"].Deserialize<string[]>() ?? [];
        var stocked = Read(Catalogue)["products"]?.AsArray().Select(product => (string?)product?["id"]).ToList() ?? [];
        var sold = bonus.buy_coins.Select(pack => pack.product_id)
            .Concat(bonus.special_deal.Select(deal => deal.product_id))
            .Append(bonus.store_banner?.product_id);
        // OfType drops nulls, such as the id of an absent banner, which has a rule of its own
        // above.
        foreach (var productId in sold.OfType<string>())
        {
            Require(listed.Contains(productId), Remote, $"{productId} is not in the purchase list");
            Require(stocked.Contains(productId), Catalogue, $"{productId} is not in the test store");
        }
    });

    private static JsonNode Read(string file) =>
        JsonSerializer.Deserialize<JsonNode>(File.ReadAllText(Path.Combine(ContentFolder, file)), ContentJson.Options)!;

    private void InspectRanges(string name, IEnumerable<object> rows)
    {
        foreach (var (index, row) in rows.Index())
        {
            // The index starts at 0, so the third pack of coins is reported as buy_coins.2.
            InspectRange($"{name}.{index}", row);
        }
    }

    private void InspectRange(string place, object? record)
    {
        // Null is passed over here, because whether a record must exist is decided elsewhere.
        var outside = record is null ? null : OrvoNetwork.ValidRangeAttribute.FindOutOfRange(record);
        Require(outside is null, Remote, $"{place}: {outside}, so the game would take it as absent");
    }

    /// <summary>
    /// Sorting first leaves the order in the file free. For a count of 3, the types 1, 3, 2 pass,
    /// while 1, 2, 2 and 1, 2, 3, 4 fail.
    /// </summary>
    private void InspectShelf(string name, IEnumerable<BaseStoreItem> items, int count) => Require(
        items.Select(item => item.type).Order().SequenceEqual(Enumerable.Range(1, count)),
        Remote,
        $"{name} must hold exactly the types 1 to {count}");

    private void InspectDeals(OrvoBonusConfig bonus)
    {
        var deals = Config.SpecialDealLocalItemConfigs;
        // Sorted by chapter, the ids must already rise without repeats. Deals 10, 30 and 20 in
        // chapters 1, 2 and 3 fail, because sorting the ids changes their order.
        var inTourOrder = deals.OrderBy(deal => deal.LimitedSeason).Select(deal => deal.SpecialDealID).ToList();
        Require(
            inTourOrder.SequenceEqual(inTourOrder.Distinct().Order()),
            DataManager.SpecialDealConfig,
            "ids must rise with the chapter");
        foreach (var deal in deals)
        {
            var id = deal.SpecialDealID;
            Require(
                deal.LimitedSeason is >= 1 and <= DataManager.LastSeasonIndex,
                DataManager.SpecialDealConfig,
                $"deal {id} is in no chapter");
            Require(bonus.FindSpecialDealItemRemoteConfigByID(id) is not null, Remote, $"deal {id} has no special_deal row");
        }
    }
}
