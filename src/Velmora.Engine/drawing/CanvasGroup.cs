namespace Velmora.Engine;

/// <summary>Fades, greys or lets the pointer through everything below it.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set; } = 1;

    [Authored] public bool Greyscale { get; set; }

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    [Authored] public bool TakesHits { get; set; } = true;

    /// <summary>When false, the pointer is still stopped, but nothing below hears of it.</summary>
    [Authored] public bool Interactable { get; set; } = true;
}
