using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>A configuration key with no network behind it.</summary>
public sealed class OrvoAdBytedanceUnionTurk : OrvoAdTurk
{
    public override string Platform => nameof(OrvoVideoAdType.bytedance_union);
}
