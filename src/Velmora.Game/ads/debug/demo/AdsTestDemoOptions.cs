/*
 * Connects the switches of the options panel to TestDemoDebugOptionManager, which holds the
 * choices. Build makes one toggle for each entry of Switches; OnStarted finds those toggles by
 * name, shows the stored state and attaches the entry's action. A flip changes the stored option
 * and then rewrites the status line it belongs to. No ad code is called from here.
 */
using OrvoVideoAds;

namespace OrvoAdsDemo;

/// <summary>The test scene's switches. They take effect at the scene's next start.</summary>
public sealed partial class AdsTestDemoOptions : Component
{
    [Authored] private Label platformStatus = null!;
    [Authored] private Label typeStatus = null!;

    private static TestDemoDebugOptionManager Options => TestDemoDebugOptionManager.Instance;

    /// <summary>Each switch is an object named after the network or format word that it stands for.</summary>
    private (string Name, Action Toggle)[] Switches =>
    [
        (TestDemoDebugOptionManager.VideoType, toggleVideo),
        (TestDemoDebugOptionManager.IntersAdsType, toggleIntersAds),
        (nameof(OrvoVideoAdType.fb_an), toggleFb),
        (nameof(OrvoVideoAdType.admob), toggleAdmob),
        (nameof(OrvoVideoAdType.applovin), toggleApplovin),
        (nameof(OrvoVideoAdType.ironsource), toggleIronsource),
        (nameof(OrvoVideoAdType.vungle), toggleVungle),
        (nameof(OrvoVideoAdType.fyber), toggleFyber),
        (nameof(OrvoVideoAdType.unity), toggleUnity),
        (nameof(OrvoVideoAdType.chartboost), toggleChartboost),
        (nameof(OrvoVideoAdType.bytedance_union), toggleBytedanceUnion),
    ];

    public void toggleFb() => TogglePlatform(OrvoVideoAdType.fb_an);

    public void toggleAdmob() => TogglePlatform(OrvoVideoAdType.admob);

    public void toggleApplovin() => TogglePlatform(OrvoVideoAdType.applovin);

    public void toggleIronsource() => TogglePlatform(OrvoVideoAdType.ironsource);

    public void toggleVungle() => TogglePlatform(OrvoVideoAdType.vungle);

    public void toggleFyber() => TogglePlatform(OrvoVideoAdType.fyber);

    public void toggleUnity() => TogglePlatform(OrvoVideoAdType.unity);

    public void toggleChartboost() => TogglePlatform(OrvoVideoAdType.chartboost);

    public void toggleBytedanceUnion() => TogglePlatform(OrvoVideoAdType.bytedance_union);

    /// <summary>
    /// Format switches rewrite only the types line, and network switches only the platforms line,
    /// since neither choice affects the other's text.
    /// </summary>
    public void toggleVideo()
    {
        Options.toggleVideo();
        udpateTypesText();
    }

    public void toggleIntersAds()
    {
        Options.toggleInterstitial();
        udpateTypesText();
    }

    protected override void OnStarted()
    {
        // Names are the keys, so two toggles of the same name under this object would make
        // ToDictionary throw, and an entry of Switches without a toggle would fail at the lookup
        // below.
        var toggles = Owner.GetComponentsInChildren<Toggle>().ToDictionary(toggle => toggle.Owner.Name);
        foreach (var (name, toggle) in Switches)
        {
            // The state is set before the handler is attached, so showing a stored choice does not
            // flip it.
            toggles[name].IsOn = IsOn(name);
            // The handler ignores the new value and flips the stored option instead. Switch and
            // option stay in step only because they start out equal.
            toggles[name].Changed += _ => toggle();
        }

        udpateStausText();
        udpateTypesText();
    }

    /// <summary>
    /// Any name other than the two format words is taken for a network's, so a new format needs its
    /// own case here.
    /// </summary>
    private static bool IsOn(string name) => name switch
    {
        TestDemoDebugOptionManager.VideoType => Options.isVideoOn(),
        TestDemoDebugOptionManager.IntersAdsType => Options.isIntersAdsOn(),
        _ => Options.isPlatformAvailable(name),
    };

    private void TogglePlatform(OrvoVideoAdType platform)
    {
        // The enum member's name is the option key, the same word that Switches gets from nameof
        // and that IsOn asks with.
        Options.togglePlatform(platform.ToString());
        udpateStausText();
    }

    private void udpateStausText() => platformStatus.Text = "Platforms: " + Options.availablePlatformsString();

    private void udpateTypesText() => typeStatus.Text = "Types: " + Options.availableTypesString();
}
