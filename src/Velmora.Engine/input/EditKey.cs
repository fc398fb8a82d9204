namespace Velmora.Engine;

/// <summary>The keys that edit text without typing any. Pasting is typing: the host reads the clipboard.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
