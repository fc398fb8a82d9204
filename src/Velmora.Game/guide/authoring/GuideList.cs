namespace Velmora.Data.Guide;

/// <summary>A guide in the older, flat format. The game loads none.</summary>
public sealed class GuideList : DataAsset
{
    [Authored] public int TriggerSeasonIndex { get; }
    [Authored] public GuideNodeList GuideNodeList { get; } = new();
    [Authored] public int GuideId { get; }
}
