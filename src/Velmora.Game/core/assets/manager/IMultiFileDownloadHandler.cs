namespace Velmora.Core.AssetManagement;

/// <summary>A download of several files whose progress is counted in bytes.</summary>
public interface IMultiFileDownloadHandler
{
    /// <summary>The total that <see cref="GetBytesToDownload"/> found; 0 before it has run.</summary>
    long cachedBytesToDownload { get; }

    Routine? GetBytesToDownload(Action<long> onSizeReceived, Action<Exception>? onError);

    long GetDownloadedBytes();
}
