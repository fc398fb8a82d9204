namespace Velmora.Engine;

/// <summary>A content file is missing or malformed.</summary>
public sealed class ContentException(string file, string reason, Exception? inner = null) : Exception($"{file}: {reason}", inner)
{
    /// <summary>The path below the content folder.</summary>
    public string File { get; } = file;
}
