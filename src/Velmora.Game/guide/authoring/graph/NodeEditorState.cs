/*
 * Holds an authoring tool's current selection as independent properties: setting one leaves the
 * others alone, so callers clear them.
 */
namespace Lorvane;

/// <summary>What is selected in an authoring tool.</summary>
public sealed class NodeEditorState
{
    public Node? selectedNode { get; set; }
    public Vector2 lastClickedPosition { get; set; }
    public NodeOutput? selectedOutput { get; set; }
    public NodeInput? selectedInput { get; set; }
    public NodeLink? selectedLink { get; set; }
    public Type? typeToCreate { get; set; }
}
