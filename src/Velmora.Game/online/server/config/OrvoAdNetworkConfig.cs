namespace OrvoClient;

/// <summary>The settings of one ad network, alike for both formats.</summary>
public abstract class OrvoAdNetworkConfig
{
    public string? app_id { get; set; }
    public string? api_key { get; set; }
    public int id_failure_retry_interval { get; set; }
    public int id_max_failure_count { get; set; }
    public int id_max_continous_failure_count { get; set; }
    public int max_concurrent_placement_number { get; set; }
}
