namespace OrvoClient;

/// <summary>The offer walls, by name.</summary>
public sealed class OrvoOwConfig
{
    public Dictionary<string, OrvoOfferwallConfig> offerwall_list { get; set; } = [];
}

/// <summary>One offer wall.</summary>
public sealed class OrvoOfferwallConfig
{
    public string? app_id { get; set; }
    public string? client_secret { get; set; }
    public bool enable { get; set; }
}
