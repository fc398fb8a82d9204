using OrvoNetwork;
using static OrvoNetwork.ValidRangeAttribute;

namespace OrvoClient;

/// <summary>One card of the store.</summary>
public abstract class BaseStoreItem
{
    /// <summary>The size grade, from 1, which picks the picture.</summary>
    public int type { get; set; }

    /// <summary>The price in coins, of what is sold for coins.</summary>
    public abstract int need_coins { get; set; }
}

/// <summary>Hours of production paid at once, for coins.</summary>
public sealed class TimeSkipConsumable : BaseStoreItem
{
    [ValidRange(1, int.MaxValue)]
    public override int need_coins { get; set; }

    [ValidRange(1, HoursPerYear)]
    public int skip_hours { get; set; }
}

/// <summary>A pack of cola, for coins.</summary>
public sealed class ColaConsumable : BaseStoreItem
{
    [ValidRange(1, int.MaxValue)]
    public override int need_coins { get; set; }

    [ValidRange(1, int.MaxValue)]
    public int reward_colas { get; set; }
}

/// <summary>A pack of coins, bought from the store.</summary>
public sealed class CoinIAP : BaseStoreItem
{
    /// <summary>Not read: the pack is bought with money.</summary>
    public override int need_coins { get; set; }

    public string product_id { get; set; } = "";

    [ValidRange(1, int.MaxValue)]
    public int reward_coins { get; set; }

    /// <summary>In US dollars.</summary>
    [ValidRange(0, MaxPrice)]
    public double price { get; set; }
}
