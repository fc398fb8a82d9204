namespace Velmora.Engine;

/// <summary>A JSON file as it stands, for a reader with rules of its own.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
