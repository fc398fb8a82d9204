using OrvoNetwork;
using static OrvoNetwork.ValidRangeAttribute;

namespace OrvoClient;

/// <summary>The store and bonus catalogue. What it lost at reading is known, so that nothing saved is ended for want of it.</summary>
public sealed class OrvoBonusConfig : PartlyReadRecord
{
    public LikeBonusConfig? like_bonus { get; set; }
    public FreeBonusConfig? free_bonus { get; set; }
    public List<SpecialDealRemoteItemConfig> special_deal { get; set; } = [];
    public TimeSkipConsumable[] time_skip { get; set; } = [];
    public ColaConsumable[] buy_colas { get; set; } = [];
    public CoinIAP[] buy_coins { get; set; } = [];
    public StoreColaOffer? store_banner { get; set; }

    public SpecialDealRemoteItemConfig? FindSpecialDealItemRemoteConfigByID(int id) =>
        special_deal.Find(deal => deal.special_deal_id == id);

    /// <summary>The reward for liking the game.</summary>
    public sealed class LikeBonusConfig
    {
        public bool enable { get; set; }
        public int reward { get; set; }
        public Requirement? effect_requirement { get; set; }
        public string? title { get; set; }
        public string? message { get; set; }

        public sealed class Requirement
        {
            public int level { get; set; }
        }
    }
}

/// <summary>The cola that a rewarded video on the map pays, and how often.</summary>
public sealed class FreeBonusConfig
{
    public bool enable { get; set; }

    [ValidRange(0, int.MaxValue)]
    public int max_reward_times_per_day { get; set; }

    [ValidRange(0, SecondsPerYear)]
    public long interval_time_in_seconds { get; set; }

    [ValidRange(1, int.MaxValue)]
    public int reward_cola_amount { get; set; }
}

/// <summary>The server's side of a special deal, matched to the game's own row by id.</summary>
public sealed class SpecialDealRemoteItemConfig
{
    [ValidRange(1, int.MaxValue)]
    public int special_deal_id { get; set; }

    public bool enable { get; set; }

    [ValidRange(1, SecondsPerYear)]
    public long duration_in_seconds { get; set; }

    [ValidRange(0, MaxPrice)]
    public double new_price { get; set; }

    [ValidRange(0, MaxPrice)]
    public double old_price { get; set; }

    public string product_id { get; set; } = "";
}

/// <summary>The store banner's one-time offer.</summary>
public sealed class StoreColaOffer
{
    public string product_id { get; set; } = "";

    [ValidRange(1, int.MaxValue)]
    public int reward_colas { get; set; }

    /// <summary>In US dollars.</summary>
    [ValidRange(0, MaxPrice)]
    public double price { get; set; }
}
