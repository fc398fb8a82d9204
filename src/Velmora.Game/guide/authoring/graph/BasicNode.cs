namespace Lorvane;

/// <summary>The smallest example of a node.</summary>
public sealed class BasicNode : Node
{
    [Authored] public int SomeInt { get; set; }
}
