namespace Velmora.Engine;

/// <summary>A component that gives its object and everything below it a place of their own in the drawing order.</summary>
public interface ISorted
{
    /// <summary>One of the root canvas's layers; none to stay on the surrounding layer.</summary>
    string? SortingLayer { get; set; }

    /// <summary>The order within the layer. It is absolute, not added to the surrounding one.</summary>
    int SortingOrder { get; set; }

    /// <summary>False to stay in the surrounding order for now.</summary>
    bool SortsApart => true;
}
