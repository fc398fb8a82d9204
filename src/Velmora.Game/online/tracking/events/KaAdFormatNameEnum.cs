namespace KaEventSystem;

/// <summary>The ad formats; a record carries the name.</summary>
public enum KaAdFormatNameEnum
{
    native,
    video,
    interstitials,
}
