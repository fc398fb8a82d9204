/*
 * Carries the ads_display_config section of OrvoRemoteConfig as plain values; nothing here decides
 * whether an ad is shown. Each place is optional and joins a switch to a nested day and level
 * requirement. OrvoConfigCache replaces the whole configuration on a reload, so a section object
 * kept from before goes stale.
 */
namespace OrvoClient;

/// <summary>Where ads may be shown, and which video placements are worth most.</summary>
public sealed class OrvoAdDisplayConfig
{
    public OrvoAdDisplayPlaceConfig? big_win { get; set; }
    public OrvoAdDisplayPlaceConfig? fill_big_win { get; set; }
    public OrvoAdDisplayPlaceConfig? after_reward { get; set; }
    public OrvoAdDisplayPlaceConfig? idle_bonus_display { get; set; }
    public OrvoAdDisplayPlaceConfig? after_stars { get; set; }
    public OrvoAdDisplayPlaceConfig? stage_period_1 { get; set; }
    public OrvoAdDisplayPlaceConfig? stage_period_2 { get; set; }
    public OrvoAdDisplayPlaceConfig? stage_period_3 { get; set; }
    public OrvoAdDisplayPlaceConfig? stage_period_4 { get; set; }
    public string? stage_periods { get; set; }
    public OrvoAdDisplayPlaceConfig? clear_daily_puzzle { get; set; }
    public OrvoAdDisplayPlaceConfig? after_upgrade { get; set; }
    public OrvoAdDisplayPlaceConfig? after_game_over { get; set; }
    /// <summary>
    /// Starts empty rather than null, so a section delivered without it can still be enumerated.
    /// </summary>
    public List<string> high_value_video_placement_ids { get; set; } = [];
}

/// <summary>One place for an ad.</summary>
public sealed class OrvoAdDisplayPlaceConfig
{
    public bool enable { get; set; }
    public EffectRequirementConfig? effect_requirement { get; set; }
    public string? display_order { get; set; }
}

/// <summary>How far a player must have come.</summary>
public sealed class EffectRequirementConfig
{
    /// <summary>
    /// Left out, either number reads as 0, the same as a delivered 0.
    /// </summary>
    public int day { get; set; }
    public int level { get; set; }
}
