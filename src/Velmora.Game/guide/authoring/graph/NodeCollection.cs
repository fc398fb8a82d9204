namespace Lorvane;

/// <summary>An asset that lists nodes in the order in which an authoring tool draws them.</summary>
public abstract class NodeCollection : DataAsset
{
    /// <summary>The kinds of node that the authoring tool has registered; none in the game.</summary>
    public static HashSet<Type> nodeTypes => PerRun<Registry>.Value;

    public List<Node> nodes { get; } = [];

    public void Add(Node node) => nodes.Add(node);

    public void Remove(Node node) => nodes.Remove(node);

    public void PushToEnd(Node node)
    {
        if (nodes.Remove(node))
        {
            nodes.Add(node);
        }
    }

    private sealed class Registry : HashSet<Type>;
}
