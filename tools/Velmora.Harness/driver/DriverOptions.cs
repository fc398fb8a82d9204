using System.Reflection;

namespace Velmora.Harness;

/// <summary>How a driver sets up its run. Two drivers given the same clock and data folder are two launches on one device.</summary>
public sealed record DriverOptions
{
    /// <summary>By default a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = RunOptions.FindContentFolder();

    public VirtualClock Clock { get; init; } = new();

    public int Seed { get; init; } = 1;

    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>By default the game's.</summary>
    public IReadOnlyList<Assembly> TemplateAssemblies { get; init; } = [Assembly.Load("Velmora.Game")];

    public bool IsDebugBuild { get; init; }

    /// <summary>Whether a <see cref="GameDriver"/> lets the tutorial play, which takes every click while it does.</summary>
    public bool Guides { get; init; }

    /// <summary>The scene that a <see cref="GameDriver"/> opens in place of the loading scene.</summary>
    public string? FirstScene { get; init; }
}
