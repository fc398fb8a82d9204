namespace Velmora.Engine;

/// <summary>Cuts the drawing and the hits of everything below it, nested canvases included, to its upright rectangle.</summary>
public sealed class RectMask : Component;
