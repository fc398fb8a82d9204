namespace OrvoClient;

/// <summary>One card of the store.</summary>
public abstract class BaseStoreItem
{
    /// <summary>The size grade, from 1, which picks the picture.</summary>
    public int type { get; set; }

    public int need_coins { get; set; }
}

/// <summary>Hours of production paid at once, for coins.</summary>
public sealed class TimeSkipConsumable : BaseStoreItem
{
    public int skip_hours { get; set; }
}

/// <summary>A pack of cola, for coins.</summary>
public sealed class ColaConsumable : BaseStoreItem
{
    public int reward_colas { get; set; }
}

/// <summary>A pack of coins, bought from the store.</summary>
public sealed class CoinIAP : BaseStoreItem
{
    public string product_id { get; set; } = "";
    public int reward_coins { get; set; }

    /// <summary>In US dollars.</summary>
    public double price { get; set; }
}
