namespace Lorvane;

/// <summary>The port at which a directed link begins.</summary>
public sealed class NodeBeginLink : NodeOutput
{
    public List<NodeEndLink> EndLinks { get; } = [];

    public int LinkCount => EndLinks.Count;

    public NodeEndLink GetLink(int index) => EndLinks[index];
}
