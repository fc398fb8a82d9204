/*
 * Downloads the listed bundles through AssetManager and counts their bytes for a progress display.
 * GetBytesToDownload fills in the sizes, and DoDownloads then takes each bundle through
 * DownloadWithRetries and TryDownload. The byte counts are the size times the fraction done, so
 * they stay at zero for bundles whose sizes were not fetched first. One count covers the current
 * bundle and another those already dealt with.
 */
namespace Velmora.Core.AssetManagement;

/// <summary>Downloads a list of distinct bundles one after the other, trying a failed or stalled one again.</summary>
public sealed class AssetManagerDownloads(IEnumerable<string> bundleNames, Action<string> onBundleDownloaded) : IMultiFileDownloadHandler
{
    /// <summary>
    /// Maps each name to its size in bytes, 0 until it is known. The constructor throws on a
    /// repeated name, so the names must be distinct.
    /// </summary>
    private readonly OrderedDictionary<string, long> _requiredDownloads = new(bundleNames.Select(name => KeyValuePair.Create(name, 0L)));
    private bool _gotHeaders;
    private long _currentDownloadsBytes;
    private long _downloadedBytes;

    public int requestRetries { get; set; } = 2;

    /// <summary>The seconds that a download may go without progress.</summary>
    public float requestTimeout { get; set; } = 15;

    /// <summary>The seconds between two tries.</summary>
    public float requestRetryDelay { get; set; } = 1;

    public long cachedBytesToDownload { get; private set; }

    public bool isDownloading { get; private set; }

    public long GetDownloadedBytes() => _currentDownloadsBytes + _downloadedBytes;

    public Routine? GetBytesToDownload(Action<long> onSizeReceived, Action<Exception>? onError)
    {
        return TaskManager.CreateTask(Steps()).Start();

        IEnumerator Steps()
        {
            // Sizes are asked for once, and later calls only sum them again. The keys are copied
            // because the size callback writes to the table during the loop. A bundle whose size
            // request fails keeps 0.
            foreach (var name in _gotHeaders ? [] : _requiredDownloads.Keys.ToArray())
            {
                yield return AssetManager.Instance.GetBundleDownloadSize(
                    name, size => _requiredDownloads[name] = size, error => onError?.Invoke(error));
            }

            _gotHeaders = true;
            onSizeReceived(cachedBytesToDownload = _requiredDownloads.Values.Sum());
        }
    }

    public Routine? DoDownloads(Action? onComplete, Action<Exception>? onError, IEnumerator? waitForDownloadConfirmation = null) =>
        DoDownloads(onComplete, onError, null, waitForDownloadConfirmation, null);

    /// <summary>Completes at the end whatever failed; each failed bundle goes to <paramref name="onError"/> once.</summary>
    public Routine? DoDownloads(
        Action? onComplete, Action<Exception>? onError, Action<long>? onProgress,
        IEnumerator? waitForDownloadConfirmation, Action? onFileDownloaded)
    {
        return TaskManager.CreateTask(Steps()).Start();

        IEnumerator Steps()
        {
            (isDownloading, _downloadedBytes) = (true, 0);
            // With nothing to download there is nothing to confirm, so the wait is skipped.
            if (waitForDownloadConfirmation is not null && _requiredDownloads.Count > 0)
            {
                yield return waitForDownloadConfirmation;
            }

            foreach (var name in _requiredDownloads.Keys.ToArray())
            {
                // Afterwards the bytes that this bundle reached move to the finished count,
                // whether it succeeded or not. With sizes 100 and 50, the count is 100 after the
                // first bundle and 125 halfway through the second.
                yield return DownloadWithRetries(name, onFileDownloaded, onError, onProgress);
                (_downloadedBytes, _currentDownloadsBytes) = (GetDownloadedBytes(), 0);
            }

            isDownloading = false;
            onComplete?.Invoke();
        }
    }

    private IEnumerator DownloadWithRetries(string name, Action? onDownloaded, Action<Exception>? onError, Action<long>? onProgress)
    {
        // The first try is not a retry: with requestRetries at 2 the counter runs 2, 1, 0, which
        // allows three tries. Zero allows one.
        for (var retriesLeft = requestRetries; ; retriesLeft--)
        {
            // Cleared for each try, so an earlier failure cannot make a later success look failed.
            Exception? failure = null;
            yield return TryDownload(name, onDownloaded, error => failure = error, onProgress);
            if (failure is null)
            {
                yield break;
            }

            if (retriesLeft <= 0)
            {
                // Only the last try's failure is reported; those before it are dropped.
                onError?.Invoke(failure);
                yield break;
            }

            yield return Wait.RealSeconds(requestRetryDelay);
        }
    }

    private IEnumerator TryDownload(string name, Action? onDownloaded, Action<Exception> onError, Action<long>? onProgress)
    {
        var (reached, reachedAt) = (0f, Time.Unscaled);
        var download = AssetManager.Instance.DownloadBundle(name, OnDownloaded, onError, OnProgress);
        // Ends when the download is done or when its highest fraction has not risen for
        // requestTimeout seconds. A slow download may therefore take far longer in total.
        yield return Wait.While(() => download is { IsDone: false } && Time.Unscaled - reachedAt < requestTimeout);
        if (download is { IsDone: false })
        {
            // Still running after the wait means stalled. It is stopped before the failure is
            // reported, so that the next try does not run beside it.
            download.Stop();
            onError(new TimeoutException($"[AssetManager] Bundle: {name} made no progress for {requestTimeout} seconds"));
        }

        // Only a fraction above the highest so far restarts the clock; a repeated or lower one
        // does not count as progress.
        void OnProgress(float fraction)
        {
            (reached, reachedAt) = fraction > reached ? (fraction, Time.Unscaled) : (reached, reachedAt);
            HandleDownloadProgress(name, fraction, onProgress);
        }

        void OnDownloaded()
        {
            // A bundle that was already downloaded completes without progress calls, so the full
            // size is set here.
            _currentDownloadsBytes = _requiredDownloads[name];
            onProgress?.Invoke(GetDownloadedBytes());
            onBundleDownloaded(name);
            onDownloaded?.Invoke();
        }
    }

    private void HandleDownloadProgress(string name, float fraction, Action<long>? onProgress)
    {
        // A second try starts from nothing, but the count that the player sees must not fall back.
        var size = _requiredDownloads[name];
        // With a size of 1000 and 600 bytes reached, a new try at 0.2 gives 200 and is held at
        // 600, while 0.7 gives 700. Math.Min keeps the lower bound from passing the upper one,
        // which would make Clamp throw.
        _currentDownloadsBytes = Math.Clamp((long)MathF.Round(size * fraction), Math.Min(_currentDownloadsBytes, size), size);
        onProgress?.Invoke(GetDownloadedBytes());
    }
}
