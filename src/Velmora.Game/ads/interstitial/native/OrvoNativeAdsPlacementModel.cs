namespace OrvoNativeAds;

/// <summary>A native placement key with the ids that serve it.</summary>
public sealed record OrvoNativeAdsPlacementModel(
    string placementKey, List<string> placementIdsArray, OrvoNativeAdsLoadImageOption imageOption, OrvoNativeAdsPlatform platform);

/// <summary>Describes a native ad that is on screen.</summary>
public sealed class NativeAdPresentationInfo
{
    public int type { get; set; }
    public string? platform { get; set; }
    public string? place { get; set; }
    public string? placementKey { get; set; }
    public string? placementId { get; set; }
}

/// <summary>The shapes of native ad.</summary>
public enum OrvoNativeAdsType
{
    So = 1,
    Banner,
    StandardBanner,
    BigWin,
    CardAds,
}

/// <summary>The networks that serve native ads; <c>count</c> is none.</summary>
public enum OrvoNativeAdsPlatform
{
    fb_an,
    admob,
    count,
}

/// <summary>Which of an ad's pictures are loaded with it.</summary>
public enum OrvoNativeAdsLoadImageOption
{
    None,
    Icon,
    Cover,
    All,
}
