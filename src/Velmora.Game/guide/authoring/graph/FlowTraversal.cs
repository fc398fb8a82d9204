namespace Lorvane;

/// <summary>Base of an authoring tool's walks over a graph.</summary>
public class FlowTraversal;
