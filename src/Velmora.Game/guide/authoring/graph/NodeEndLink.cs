namespace DefaultNamespace;

/// <summary>The port at which a directed link ends.</summary>
public sealed class NodeEndLink : Lorvane.NodeInput;
