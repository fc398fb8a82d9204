/*
 * Carries the native_ads_config section of OrvoRemoteConfig as plain values, with one optional
 * entry per network. Each entry joins a switch and a priority to the account and to the placement
 * ids, which belong to that network alone. No code here orders the networks or checks that an
 * enabled one has its account and ids.
 */
namespace OrvoClient;

/// <summary>The networks of the native ads.</summary>
public sealed class OrvoNativeAdConfig
{
    public OrvoNativeAdPlatformConfig? fb { get; set; }
    public OrvoNativeAdPlatformConfig? mv { get; set; }
    public OrvoNativeAdPlatformConfig? weinis { get; set; }
    public OrvoNativeAdPlatformConfig? mopub { get; set; }
    public OrvoNativeAdPlatformConfig? admob { get; set; }
    public OrvoNativeAdPlatformConfig? yeahmobi { get; set; }
    public OrvoNativeAdPlatformConfig? lightmobi { get; set; }
    public OrvoNativeAdPlatformConfig? baidu { get; set; }
}

/// <summary>One network of the native ads.</summary>
public sealed class OrvoNativeAdPlatformConfig
{
    /// <summary>
    /// False when left out, so an entry can be present and still be off.
    /// </summary>
    public bool enable { get; set; }
    public int priority { get; set; }
    public OrvoNativeAdAccount? config { get; set; }
    public OrvoNativeAdPlacements? placement { get; set; }
}

/// <summary>The game's account with a network.</summary>
public sealed class OrvoNativeAdAccount
{
    public string? app_id { get; set; }
    public string? token { get; set; }
}

/// <summary>A network's placement id for each place.</summary>
public sealed class OrvoNativeAdPlacements
{
    /// <summary>
    /// An id that is left out stays null, independently of the others.
    /// </summary>
    public string? launch { get; set; }
    public string? big_win { get; set; }
    public string? get_coins { get; set; }
    public string? negative { get; set; }
    public string? home_top_banner { get; set; }
    public string? main_game_banner { get; set; }
    public string? game_pause { get; set; }
}
