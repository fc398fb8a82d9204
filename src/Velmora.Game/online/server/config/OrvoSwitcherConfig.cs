/*
 * Carries the switchers_config section of OrvoRemoteConfig, one optional switch per feature.
 */
namespace OrvoClient;

/// <summary>Features that the server can switch.</summary>
public sealed class OrvoSwitcherConfig
{
    /// <summary>
    /// A switch that is left out stays null, which is distinct from one delivered with enable
    /// false, so a reader must handle both.
    /// </summary>
    public OrvoSingleSwitcher? special_home { get; set; }
    public OrvoSingleSwitcher? harmless_style { get; set; }
    public OrvoSingleSwitcher? redeem { get; set; }
    public OrvoSingleSwitcher? rank { get; set; }
    public OrvoSingleSwitcher? restore { get; set; }
    public OrvoSingleSwitcher? feedback { get; set; }
    public OrvoSingleSwitcher? reward_reminder { get; set; }
    public OrvoSingleSwitcher? bgm { get; set; }
    public OrvoSingleSwitcher? show_restore { get; set; }
    public OrvoSingleSwitcher? bomb_click { get; set; }
    public OrvoSingleSwitcher? bomb_click_android_fakeios { get; set; }
}

/// <summary>One switch.</summary>
public sealed class OrvoSingleSwitcher
{
    /// <summary>
    /// Reads as false when the switch is delivered without it.
    /// </summary>
    public bool enable { get; set; }
}
