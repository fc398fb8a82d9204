namespace Velmora.Data;

/// <summary>A milestone: the perk and the reward that a number of customers earns.</summary>
public sealed class Breakpoint
{
    /// <summary>A label for whoever edits the content; the game never reads it.</summary>
    [Authored] public string Id { get; } = "";

    /// <summary>The customer count that reaches it.</summary>
    [Authored] public int Level { get; }

    [Authored] public UpgradePerk Upgrade { get; } = new(BonusType.None, 1);

    /// <summary>Award ids separated by ";".</summary>
    [Authored] public string RewardIds { get; } = "";
}
