namespace Lorvane;

/// <summary>A port without a direction.</summary>
public sealed class NodeLink : NodeConnection
{
    public List<NodeLink> Links { get; } = [];
}
