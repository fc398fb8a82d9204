namespace KaEventSystem;

/// <summary>The kinds of monetization record; a record carries the name.</summary>
public enum KaMonetizationEventEnum
{
    ad_imp,
    ad_click,
    video_imp,
    interstitial_imp,
    iap,
    subscription,
}
