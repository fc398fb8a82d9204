namespace OrvoClient;

/// <summary>The products that are bought with money.</summary>
public sealed class OrvoIAPConfig
{
    public List<OrvoIAPInfo> iap_list { get; set; } = [];

    /// <summary>What the game registers with the store at start-up.</summary>
    public string[] consumable_product_id_list { get; set; } = [];
}

/// <summary>One product.</summary>
public sealed class OrvoIAPInfo
{
    public string? product_id { get; set; }
    public string product_type { get; set; } = "Consumable";
    public string? sku { get; set; }
    public double price { get; set; }
    public string? place { get; set; }
    public int reward_count { get; set; }
}
