using OrvoAdsMediation;

namespace OrvoAdsPlatform;

/// <summary>Counts a format's ads that are loading, loaded or showing against the most that a network may handle at once.</summary>
internal sealed class AdSlots(int defaultMax)
{
    private int _underHandling;

    public int Max { get; private set; } = defaultMax;

    public bool HasRoom => _underHandling < Max;

    public void Configure(AdNetworkSettings settings) => Max = Math.Max(settings.max_concurrent_placement_number, 1);

    public void Take() => _underHandling++;

    public void Release() => _underHandling--;
}
