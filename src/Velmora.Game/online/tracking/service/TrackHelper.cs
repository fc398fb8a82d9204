using KaEventSystem;
using static KaEventSystem.KaEventAdPlatformEnum;

namespace Velmora.Service.Tracker;

/// <summary>The texts that the game's analytics events share.</summary>
public static class TrackHelper
{
    private static readonly KaEventAdPlatformEnum[] ReportedPlatforms =
        [fb_an, admob, vungle, applovin, unity, chartboost, fyber, ironsource];

    public static string CommonEventKey => "main";

    public static string CommonEventValue => "hit";

    /// <summary>The network of exactly this name, or <c>count</c>.</summary>
    public static KaEventAdPlatformEnum ParsePlatformName(string? name) =>
        ReportedPlatforms.FirstOrDefault(platform => platform.ToString() == name, count);
}
