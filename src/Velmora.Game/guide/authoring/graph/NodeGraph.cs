namespace Lorvane;

/// <summary>A general graph of nodes.</summary>
public class NodeGraph : NodeCollection
{
    /// <summary>Whether the graph may be saved as it stands.</summary>
    public virtual bool OnSave() => true;
}
