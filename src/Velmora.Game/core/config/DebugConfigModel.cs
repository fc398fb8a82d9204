namespace Velmora.Core;

/// <summary>One developer switch. The property names are the keys of its stored form.</summary>
public sealed class DebugConfigModel
{
    [Authored] public string description { get; set; } = "";
    [Authored] public DebugName debugName { get; set; }
    [Authored] public bool isDebug { get; set; }
}
