namespace Velmora.LocalSdks;

/// <summary>One show: what to play, and whom to tell.</summary>
internal sealed record HouseAd(string Network, HousePlacement Placement, Action Started, Action<HouseAdResult> Ended);

/// <summary>How a show ended, and whether its poster was tapped.</summary>
internal readonly record struct HouseAdResult(HouseAdEnding Ending, bool WasClicked)
{
    public bool IsCompleted => Ending == HouseAdEnding.Completed;
}

/// <summary>The ways that a show ends.</summary>
internal enum HouseAdEnding
{
    Completed,
    Skipped,
    Failed,
}
