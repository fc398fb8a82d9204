namespace OrvoAdsMediation;

/// <summary>The request and cap settings of one format.</summary>
public abstract class AdManagementSettings
{
    /// <summary>The cache count of a configuration that has no management settings.</summary>
    public const int DefaultCacheCount = 5;

    /// <summary>Ads are requested at start only when this is above 0; it limits nothing else.</summary>
    public int platform_cache_count { get; set; }

    /// <summary>Seconds between refills of the caps; 0 or less keeps the format's default.</summary>
    public int cap_reset_interval { get; set; }
}
