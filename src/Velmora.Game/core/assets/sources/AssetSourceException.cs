namespace Velmora.Core.AssetManagement;

/// <summary>A failure of one bundle source.</summary>
public sealed class AssetSourceException(AssetSourceBase source, string? message = null, Exception? inner = null)
    : Exception(message, inner)
{
    public AssetSourceBase source { get; } = source;
}
