namespace OrvoAdsMediation;

/// <summary>The settings of one ad network for one format. Limits of 0 or less take their defaults.</summary>
public abstract class AdNetworkSettings
{
    public string? app_id { get; set; }

    /// <summary>A secret that no adapter needs: see <see cref="AdJson"/> before writing these settings anywhere.</summary>
    public string? api_key { get; set; }

    /// <summary>Seconds that a placement id rests after a failed request.</summary>
    public int id_failure_retry_interval { get; set; }

    public int id_max_failure_count { get; set; }

    public int id_max_continous_failure_count { get; set; }

    /// <summary>How many placement ids the adapter may have loading, loaded or showing at once.</summary>
    public int max_concurrent_placement_number { get; set; }
}
