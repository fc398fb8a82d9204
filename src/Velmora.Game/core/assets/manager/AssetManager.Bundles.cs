/*
 * Loads, downloads and unloads bundles, singly or in batches, and keeps the tables of loaded and
 * downloaded names in step. A single request lowers the name, and FromSource either completes at
 * once or runs the work of the first source that lists it; a local callback then updates the
 * tables before it tells the caller. Batches run the same single operations one after the other.
 * Sources exist only after Initialize, so before that a bundle not yet in the tables ends in an
 * error.
 */
using System.Net;

namespace Velmora.Core.AssetManagement;

// One bundle completes once, and only on success. A batch reports each failure, goes on, and completes at its end.
public sealed partial class AssetManager
{
    /// <summary>
    /// The shape that LoadBundle and DownloadBundle share, so that Batch can run either.
    /// </summary>
    private delegate Routine? BundleOperation(string bundleName, Action? onDone, Action<Exception>? onError, Action<float>? onProgress);

    /// <summary>
    /// With 4 files, 1 of them completed and the current one half done, the handler gets (1 + 0.5)
    /// / 4 = 0.375.
    /// </summary>
    public static void HandleAllProgress(float totalFiles, float completedFiles, float currentFile, Action<float>? handler) =>
        handler?.Invoke((completedFiles + currentFile) / totalFiles);

    public Routine? LoadBundle(string bundleName, Action? onLoadFinished, Action<Exception>? onError, Action<float>? onProgress = null)
    {
        var name = bundleName.ToLowerInvariant();
        // IsBundleLoaded is evaluated at this call, not when the task runs, so two calls made
        // before either finishes can both load the bundle. OnLoaded settles that case.
        return StartTask(FromSource(name, IsBundleLoaded(name), onLoadFinished, onError, Load), LOAD_POOL_KEY);

        IEnumerator Load(AssetSourceBase source) => source.LoadBundle(name, OnLoaded, onError, onProgress);

        void OnLoaded(AssetBundle bundle)
        {
            // Of two loads that overlap, the first to finish counts.
            if (!_loadedBundles.TryAdd(name, bundle))
            {
                // The table keeps the first bundle and this later one is let go without destroying
                // its assets. Both callers still get their completion call.
                bundle.Unload(destroyAssets: false);
            }

            // A loaded bundle counts as downloaded too, and UnloadAllBundles depends on that to
            // find it.
            _downloadedBundles.Add(name);
            onLoadFinished?.Invoke();
        }
    }

    public Routine? DownloadBundle(
        string bundleName, Action? onDownloadFinished, Action<Exception>? onError, Action<float>? onProgressUpdate = null)
    {
        var name = bundleName.ToLowerInvariant();
        return StartTask(FromSource(name, IsBundleDownloaded(name), onDownloadFinished, onError, Download), DOWNLOAD_POOL_KEY);

        IEnumerator Download(AssetSourceBase source) => source.DownloadBundle(name, OnDownloaded, onError, onProgressUpdate);

        void OnDownloaded(string downloaded)
        {
            _downloadedBundles.Add(downloaded);
            onDownloadFinished?.Invoke();
        }
    }

    public Routine? LoadAllAssetBundles(Action? onComplete, Action<Exception>? onError, Action<float>? onProgress = null) =>
        StartTask(Batch(NotLoaded(Sources.SelectMany(source => source.BundleNames)), LoadBundle, onComplete, onError, onProgress));

    /// <summary>
    /// NotLoaded copies the names into an array, so the loads can add to _downloadedBundles while
    /// the batch runs.
    /// </summary>
    public Routine? LoadAllDownloadedBundles(Action? onComplete, Action<Exception>? onError, Action<float>? onProgress = null) =>
        StartTask(Batch(NotLoaded(_downloadedBundles), LoadBundle, onComplete, onError, onProgress), LOAD_POOL_KEY);

    public Routine? DownloadAllAssets(Action? onDownloadComplete, Action<Exception>? onError, Action<float>? onProgress = null) =>
        StartTask(Batch(GetBundlesReqiringDownload(), DownloadBundle, onDownloadComplete, onError, onProgress), DOWNLOAD_POOL_KEY);

    /// <summary>
    /// Uses neither the sources nor the tables. The bundle goes straight to the caller, who must
    /// unload it, since UnloadBundleAssets cannot find it.
    /// </summary>
    public Routine? DownloadBundleFromURL(
        string url, Action<AssetBundle> onDownloadFinished, Action<Exception>? onError, Action<float>? onProgress = null)
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            var transfer = new Transfer();
            yield return transfer.Download(url, onProgress);
            if (transfer.Read(bytes => new AssetBundle(url, bytes)) is { } bundle)
            {
                onDownloadFinished(bundle);
            }
            else
            {
                onError?.Invoke(new WebException($"OnlineAssetSource] Error: {transfer.Error} at URL: {url}"));
            }
        }
    }

    /// <summary>Reports, a frame later, the size that the bundle's manifest gives.</summary>
    public Routine? GetBundleDownloadSize(string bundleName, Action<long>? onComplete, Action<Exception> onError)
    {
        var name = bundleName.ToLowerInvariant();
        // The size is wanted even for a bundle that is already here, so isDone is false and the
        // source is asked each time.
        return StartTask(FromSource(name, isDone: false, null, onError, ReportSize));

        IEnumerator ReportSize(AssetSourceBase source)
        {
            // FromSource passes only a source that lists the name, and the null-forgiving
            // operators rely on its manifest holding an entry for it.
            var size = source.manifest!.Find(name)!.Size;
            yield return null;
            onComplete?.Invoke(size);
        }
    }

    public AssetManagerDownloads CreateDownloadHandler(IEnumerable<string> bundleNames) =>
        new(bundleNames, name => _downloadedBundles.Add(name.ToLowerInvariant()));

    public void UnloadBundleAssets(string bundleName, bool removeReferences)
    {
        // Only the loaded table changes. The name stays among the downloaded ones, so the bundle
        // can be loaded again by LoadAllDownloadedBundles.
        if (_loadedBundles.Remove(bundleName.ToLowerInvariant(), out var bundle))
        {
            bundle.Unload(removeReferences);
        }
    }

    public void UnloadAllBundles()
    {
        // Names that are not loaded are passed over. UnloadBundleAssets changes _loadedBundles
        // alone, so the set being walked here stays intact.
        foreach (var name in _downloadedBundles)
        {
            UnloadBundleAssets(name, removeReferences: true);
        }
    }

    private static IEnumerator Batch(
        string[] names, BundleOperation operation, Action? onComplete, Action<Exception>? onError, Action<float>? onProgress)
    {
        // A failed bundle counts as dealt with, so that the progress never falls back.
        foreach (var (dealtWith, name) in names.Index())
        {
            // The null stands for the single bundle's completion call, as only the batch reports
            // completion. With no names this loop does not run, so the division by names.Length is
            // not reached.
            yield return operation(name, null, onError, fraction => HandleAllProgress(names.Length, dealtWith, fraction, onProgress));
        }

        onComplete?.Invoke();
    }

    /// <summary>
    /// Two sources may list the same bundle; Distinct keeps it from being counted and loaded twice.
    /// </summary>
    private string[] NotLoaded(IEnumerable<string> names) => [.. names.Distinct().Where(name => !IsBundleLoaded(name))];

    /// <summary>Completes at once if all is done; else hands the work to the first source that lists the bundle.</summary>
    private IEnumerator FromSource(
        string name, bool isDone, Action? onDone, Action<Exception>? onError, Func<AssetSourceBase, IEnumerator> work)
    {
        if (isDone)
        {
            onDone?.Invoke();
        }
        else if (Array.Find(Sources, source => source.BundleNames.Contains(name)) is { } source)
        {
            yield return work(source);
        }
        else
        {
            onError?.Invoke(new KeyNotFoundException($"[AssetManager] Bundle name: {name} not found in any sources"));
        }
    }
}
