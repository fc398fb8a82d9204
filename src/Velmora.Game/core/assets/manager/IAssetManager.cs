namespace Velmora.Core.AssetManagement;

/// <summary>Finds, downloads, loads and unloads asset bundles. Results and failures travel through callbacks.</summary>
public interface IAssetManager
{
    /// <summary>Every configured source has its manifest.</summary>
    bool isReady { get; }

    /// <summary>The set-up as a routine, which the caller runs.</summary>
    IEnumerator Initialize(Action? onComplete, Action<Exception>? onError, string assetVersionOverride = "");

    Routine? LoadAllAssetBundles(Action? onComplete, Action<Exception>? onError, Action<float>? onProgress = null);

    Routine? DownloadAllAssets(Action? onDownloadComplete, Action<Exception>? onError, Action<float>? onProgress = null);

    string[] GetAllDownloadedBundles();

    string[] GetBundlesReqiringDownload();

    bool IsBundleDownloaded(string bundleName);

    bool IsBundleLoaded(string bundleName);

    string[] GetAllAssetNames(string bundleName, Action<Exception>? onError);

    bool HasAsset(string assetName);

    bool HasAsset(string bundleName, string assetName);

    /// <summary>The first asset of that name in any loaded bundle.</summary>
    T? GetAsset<T>(string assetName, Action<Exception>? onError) where T : class;

    Routine? GetAssetAsync<T>(string assetName, Action<T>? onComplete, Action<Exception>? onError) where T : class;

    T? GetAssetFromBundle<T>(string bundleName, string assetName, Action<Exception>? onError) where T : class;

    Routine? GetAssetFromBundleAsync<T>(string bundleName, string assetName, Action<T>? onComplete, Action<Exception>? onError)
        where T : class;

    T[]? GetAssetWithSubAssetsFromBundle<T>(string bundleName, string assetName, Action<Exception>? onError) where T : class;

    /// <summary>Fetches a bundle that no source lists. It is neither cached nor registered.</summary>
    Routine? DownloadBundleFromURL(
        string url, Action<AssetBundle> onDownloadFinished, Action<Exception>? onError, Action<float>? onProgress = null);

    Routine? GetBundleDownloadSize(string bundleName, Action<long>? onComplete, Action<Exception> onError);

    AssetManagerDownloads CreateDownloadHandler(IEnumerable<string> bundleNames);

    Routine? DownloadBundle(
        string bundleName, Action? onDownloadFinished, Action<Exception>? onError, Action<float>? onProgressUpdate = null);

    Routine? LoadAllDownloadedBundles(Action? onComplete, Action<Exception>? onError, Action<float>? onProgress = null);

    Routine? LoadBundle(string bundleName, Action? onLoadFinished, Action<Exception>? onError, Action<float>? onProgress = null);

    /// <summary>Drops a loaded bundle; <paramref name="removeReferences"/> also destroys the assets taken from it.</summary>
    void UnloadBundleAssets(string bundleName, bool removeReferences);

    void UnloadAllBundles();

    string GetOnlineAssetVersion(string sourceName);
}
