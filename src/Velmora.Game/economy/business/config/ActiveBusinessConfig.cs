namespace Velmora.Data;

/// <summary>A business's place in one season: its milestones there and the terms of its automation.</summary>
public sealed class ActiveBusinessConfig : IUniqueWithinType
{
    [Authored] public int RelativeBusinessId { get; }

    /// <summary>In ascending order of level.</summary>
    [Authored] public IReadOnlyList<Breakpoint> Breakpoints { get; } = [];

    [Authored] public AutoCollectInfo AutoCollectInfo { get; } = new();

    public int GetUniqueId() => RelativeBusinessId;
}
