using System.Text.Json.Serialization;

namespace KaEventSystem;

/// <summary>Base of every record. The stream fills all but the name; these members come first in the JSON.</summary>
public abstract class KaEventModel
{
    [JsonPropertyOrder(-1)]
    public string? event_name { get; set; }

    [JsonPropertyOrder(-1)]
    public string? time { get; set; }

    /// <summary>The record's running number in its stream and run.</summary>
    [JsonPropertyOrder(-1)]
    public int custom_local_event_id { get; set; }

    [JsonPropertyOrder(-1)]
    public long milisecs_in_session { get; set; }
}

/// <summary>A launch, an ad or a purchase.</summary>
public sealed class KaMonetizationEventModel : KaEventModel
{
    public string? ad_platform { get; set; }
    public string? placement_key { get; set; }
    public string? placement_id { get; set; }
    public string? place { get; set; }
    public double price { get; set; }
    public string? currency_code { get; set; }
    public string? product_id { get; set; }
    public string? product_name { get; set; }
    public string? service { get; set; }
    public string? receipt { get; set; }
    public string? order_number { get; set; }
}

/// <summary>A step inside the ad mediation.</summary>
public sealed class KaAdSDKInternalEventModel : KaEventModel
{
    public string? ad_format { get; set; }
    public string? ad_platform { get; set; }
    public string? placement_key { get; set; }
    public string? placement_id { get; set; }
    public int placement_order { get; set; }
    public string? error_code { get; set; }
    public string? error_message { get; set; }
    public string? place { get; set; }
    public string? top_ready_placement_id { get; set; }
    public long ms_interval_since_sdk_launch { get; set; }
    public string? try_play_result { get; set; }
    public int fillth_in_platform_since_launch { get; set; }
    public int fillth_since_launch { get; set; }
    public string? ad_config { get; set; }
}

/// <summary>Something the player did. Members that a derived kind adds are not uploaded.</summary>
public class KaBehaviorEventModel : KaEventModel;
