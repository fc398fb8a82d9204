namespace OrvoClient;

/// <summary>The game's tunable settings, delivered with the login. Sections and lists that are left out read as empty.</summary>
public sealed class OrvoRemoteConfig
{
    public OrvoAdDisplayConfig ads_display_config { get; set; } = new();
    public OrvoNativeAdConfig native_ads_config { get; set; } = new();

    /// <summary>Null when the server sends null or a section that cannot be read: an empty one would stand for videos without networks.</summary>
    public OrvoVideoAdsConfig? video_config { get; set; } = new();

    public OrvoInterstitialAdsConfig interstitial_ads_config { get; set; } = new();
    public OrvoOwConfig ow_config { get; set; } = new();
    public OrvoSwitcherConfig switchers_config { get; set; } = new();
    public OrvoIAPConfig iap_config { get; set; } = new();
    public OrvoMiscConfig misc_config { get; set; } = new();
    public OrvoUIParamsConfig ui_params_config { get; set; } = new();
    public OrvoBonusConfig bonus_config { get; set; } = new();
}

/// <summary>Settings that belong to no other section.</summary>
public sealed class OrvoMiscConfig
{
    public int event_open_level { get; set; }
    public int free_stars { get; set; }
    public int save_life_times { get; set; } = 2;
    public string? feedback_email { get; set; }
    public int ad_sdk_event_percentage { get; set; }
}

/// <summary>A section that has no members so far.</summary>
public sealed class OrvoUIParamsConfig;
