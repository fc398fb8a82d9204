namespace Velmora.Engine;

/// <summary>
/// Sorts its subtree apart from the surroundings: by layer, then order, then tree order. Graphics are only drawn below a canvas.
/// </summary>
public sealed class Canvas : Component, ISorted
{
    /// <summary>On a root canvas: the names of the sorting layers, back to front.</summary>
    [Authored] public string[] Layers { get; set; } = [];

    [Authored] public string? SortingLayer { get; set; }
    [Authored] public int SortingOrder { get; set; }

    /// <summary>A canvas that covers the screen, inside which one unit is one screen pixel.</summary>
    public static SceneObject Root(string name, string[] layers, string? layer = null, int order = 0) => new SceneObject(name)
        .Sized(Screen.Width, Screen.Height)
        .Scaled(1 / Screen.PixelsPerUnit)
        .With(new Canvas { Layers = layers, SortingLayer = layer, SortingOrder = order });
}
