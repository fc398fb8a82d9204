namespace Velmora.Platform;

/// <summary>The two kinds of full-screen ad.</summary>
public enum AdFormat
{
    Video,
    Interstitial,
}
