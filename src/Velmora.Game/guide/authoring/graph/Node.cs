namespace Lorvane;

/// <summary>A box of a node graph, with the ports that an authoring tool draws on it.</summary>
public abstract class Node : DataAsset
{
    public const float kKnobOffset = 4;
    public const float kHeaderHeight = 15;
    public const float kBodyLabelWidth = 100;
    public const float resizePaddingX = 20;

    public static readonly Vector2 kDefaultSize = new(200, 110);

    public List<NodeOutput> Outputs { get; } = [];
    public List<NodeInput> Inputs { get; } = [];

    public int InputCount => Inputs.Count;
    public int OutputCount => Outputs.Count;

    public NodeInput GetInput(int index) => Inputs[index];

    public NodeOutput GetOutput(int index) => Outputs[index];

    public NodeOutput? GetOutput(string name) => Outputs.Find(output => output.Name == name);
}
