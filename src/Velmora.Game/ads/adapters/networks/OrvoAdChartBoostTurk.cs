using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>A configuration key with no network behind it.</summary>
public sealed class OrvoAdChartBoostTurk : OrvoAdTurk
{
    public override string Platform => nameof(OrvoVideoAdType.chartboost);
}
