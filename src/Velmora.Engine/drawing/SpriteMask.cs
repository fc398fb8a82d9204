namespace Velmora.Engine;

/// <summary>Shows its children only where the graphic on the same object is opaque. Nested canvases are not cut.</summary>
public sealed class SpriteMask : Component
{
    [Authored] public bool ShowsGraphic { get; set; } = true;
}
