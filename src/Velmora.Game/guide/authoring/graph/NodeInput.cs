namespace Lorvane;

/// <summary>A port that outputs feed.</summary>
public class NodeInput : NodeConnection
{
    public List<NodeOutput> Outputs { get; } = [];

    /// <inheritdoc cref="NodeOutput.Style"/>
    public string? Style { get; set; }

    public int OutputCount => Outputs.Count;

    public NodeOutput GetOutput(int index) => Outputs[index];
}
