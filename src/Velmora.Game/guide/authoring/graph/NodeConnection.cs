/*
 * Holds what a node's ports share; GetValue calls getValue afresh on each read and gives the
 * default when there is no delegate or value.
 */
namespace Lorvane;

/// <summary>A port of a node.</summary>
public abstract class NodeConnection : DataAsset
{
    public static readonly Vector2 kMinSize = new(12, 12);
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below kMinSize.
    /// </summary>
    public static readonly Vector2 kMinHalfSize = kMinSize / 2;

    public string Name { get; set; } = "";
    public Rect bodyRect { get; set; } = new(Vector2.Zero, kMinSize);
    public Func<object?>? getValue { get; set; }
    public Action<NodeConnection>? OnConnectionCreated { get; set; }
    public Node? ParentNode { get; private set; }
    public bool CanHaveMultipleConnections { get; protected set; }

    /// <summary>
    /// Overwrites Name, so a port's own name has to be set after this call.
    /// </summary>
    public virtual void Init(Node parent) => (Name, ParentNode) = ("connection", parent);

    /// <exception cref="InvalidCastException">The port's value is of another type.</exception>
    public T? GetValue<T>() => getValue?.Invoke() is { } value ? (T)value : default;
}
