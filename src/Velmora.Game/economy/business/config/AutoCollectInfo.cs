namespace Velmora.Data;

/// <summary>What it takes to automate a business: cash, and a character of some level.</summary>
public sealed class AutoCollectInfo
{
    [Authored] public double AutoCollectCost { get; }

    [Authored] public int AutoCollectCharacterId { get; }

    [Authored] public int RequiredCharacterLevel { get; }

    [Authored] public bool IsSupportAutoCollect { get; }
}
