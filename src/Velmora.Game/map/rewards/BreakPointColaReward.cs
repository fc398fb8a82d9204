namespace Velmora.View.BreakPointReward;

/// <summary>A milestone's cola on its way to the cola bar.</summary>
public sealed class BreakPointColaReward : BreakpointRewardBase
{
    protected override LootType LootType => LootType.Cola;

    [Template(Folder + "Cola")]
    private static SceneObject Template() => Token<BreakPointColaReward>(_ => Kit.Picture("Icons/Cola", 104));
}
