namespace Lorvane;

/// <summary>A port that feeds inputs.</summary>
public class NodeOutput : NodeConnection
{
    public List<NodeInput> Inputs { get; } = [];

    /// <summary>The name of the style that the authoring tool draws it in.</summary>
    public string? Style { get; set; }

    public int InputCount => Inputs.Count;

    public virtual void Init(Node parent, bool multipleConnections)
    {
        Init(parent);
        CanHaveMultipleConnections = multipleConnections;
    }

    public NodeInput GetInput(int index) => Inputs[index];

    public NodeInput? GetInput(string name) => Inputs.Find(input => input.Name == name);
}
