using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>What the local ad networks serve: by network, then by placement id.</summary>
public sealed class HouseAdCatalogue : DataAsset
{
    public const string Path = "Local/ad_networks";

    [Authored] public Dictionary<string, Dictionary<string, HousePlacement>> Networks { get; set; } = [];

    public static HouseAdCatalogue Current => Resources.Require<HouseAdCatalogue>(Path);
}

/// <summary>How one placement id answers.</summary>
public sealed class HousePlacement
{
    [Authored] public AdFormat Format { get; set; }

    [Authored] public HouseOutcome Outcome { get; set; }

    /// <summary>Seconds from a load to its answer.</summary>
    [Authored] public float Delay { get; set; } = 0.2f;

    /// <summary>Seconds that the ad runs.</summary>
    [Authored] public float Length { get; set; } = 5;
}

/// <summary>What becomes of a placement's loads and shows.</summary>
public enum HouseOutcome
{
    Fill,
    NoFill,

    /// <summary>Loads and starts, then breaks off halfway.</summary>
    ShowFails,
}
