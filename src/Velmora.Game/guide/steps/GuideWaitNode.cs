namespace Velmora.Data.Guide;

/// <summary>Lets some seconds pass, in which the game takes no clicks.</summary>
public sealed class GuideWaitNode() : GuideNodeBase(GuideNodeType.GuideWaitNode)
{
    [Authored] public float WaitTime { get; }
}
