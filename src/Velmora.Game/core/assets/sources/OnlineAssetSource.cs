/*
 * Serves bundles from a versioned server folder, and keeps the manifest and the bundles on disk
 * for later runs. Initialize settles the version first, since the URLs contain it; LoadManifest
 * must follow, because Obtain refuses a bundle that the manifest does not list. LoadBundle and
 * DownloadBundle both go through Obtain, which tries the cache before the server, and differ in
 * what they do with the opened bundle. The version in use is also stored in the preferences, where
 * the next Initialize finds it.
 */
namespace Velmora.Core.AssetManagement;

/// <summary>Bundles that a server holds by version, kept in the download cache once fetched.</summary>
public sealed class OnlineAssetSource : AssetSourceBase
{
    public const string LAST_VERSION_PREFS = "LastVersionDownloaded";

    /// <summary>
    /// Stands for "no version stored": it is the default of cachedAssetVersion, and Initialize
    /// compares against it.
    /// </summary>
    public static readonly Version VERSION_ZERO = new(0, 0, 0);

    [Authored] public string devAssetsEndpoint = "INVALID";
    [Authored] public string stageAssetsEndpoint = "INVALID";

    /// <summary>The only endpoint that a run uses. It carries its own trailing slash.</summary>
    [Authored] public string prodAssetsEndpoint = "INVALID";

    /// <summary>
    /// Only the starting value; Initialize replaces it with an accepted override or with the stored
    /// version.
    /// </summary>
    [Authored] public string version = "1.0.0";

    /// <summary>Whether a manifest cached under another version is refused when the server cannot be reached.</summary>
    [Authored] public bool versionChangeForcesUpdate = true;

    /// <summary>
    /// The key begins with the asset name, so sources of different names keep separate versions.
    /// </summary>
    public string cachedAssetVersion
    {
        get => Preferences.GetString(AssetName + LAST_VERSION_PREFS, VERSION_ZERO.ToString());
        set => Preferences.SetString(AssetName + LAST_VERSION_PREFS, value);
    }

    private string ManifestUrl => CreateBundleUrl(AssetName);

    public override void Initialize(string assetVersionOverride)
    {
        // Parse throws on a malformed version, here and for the override below.
        var stored = Version.Parse(cachedAssetVersion);
        // An override only moves the version up. With 1.9.0 stored, 1.10.0 is taken and stored, as
        // versions compare by number and not as text, while 1.8.0 is ignored and 1.9.0 stays in
        // use. With nothing stored and no override, the authored version stands.
        if (!string.IsNullOrEmpty(assetVersionOverride) && Version.Parse(assetVersionOverride) > stored)
        {
            version = cachedAssetVersion = assetVersionOverride;
        }
        else if (stored != VERSION_ZERO)
        {
            version = cachedAssetVersion;
        }

        PathToBundles = $"{prodAssetsEndpoint}{PlatformFolder}/{version}/{AssetName}/";
        manifest = null;
    }

    /// <summary>
    /// Looks for a file under the hash that the manifest gives now, so a bundle whose hash has
    /// changed counts as not downloaded. The file is not opened or checked here.
    /// </summary>
    public override List<string> GetLocallyAvailableBundles() =>
        [.. manifest?.Bundles.Where(bundle => File.Exists(BundleCache.PathOf(this, bundle))).Select(bundle => bundle.Name) ?? []];

    /// <summary>Fetches and caches the manifest, and falls back on the cached one when that fails.</summary>
    public override IEnumerator LoadManifest(Action? onManifestLoaded, Action<Exception>? onError)
    {
        // A manifest already held is kept, and only the callback runs; Initialize has to clear it
        // before another fetch can happen.
        if (!isReady)
        {
            var transfer = new Transfer();
            yield return transfer.Download(ManifestUrl);
            manifest = transfer.Read(BundleManifest.Parse);
            if (manifest is not null)
            {
                // The file carries its version, because an override changes the stored one before anything is fetched.
                Log.Guard(() => SafeFile.Write(CachedManifestPath, (manifest with { Version = version }).ToJson()));
            }
            else
            {
                Log.Warning($"[OnlineAssetSource] No usable manifest at {ManifestUrl}: {transfer.Error}");
                yield return LoadCachedManifest(onError);
            }
        }

        // Covers the server and the cached copy alike. When both failed, LoadCachedManifest has
        // already reported the error.
        if (isReady)
        {
            onManifestLoaded?.Invoke();
        }
    }

    public override IEnumerator LoadBundle(
        string bundleName, Action<AssetBundle>? onBundlesLoaded, Action<Exception>? onError, Action<float>? onProgress) =>
        Obtain(bundleName, onProgress, (entry, bundle) =>
        {
            // Older versions go only after this one has opened, so a failed load leaves them on
            // disk.
            Log.Guard(() => BundleCache.RemoveOtherVersions(this, entry));
            onBundlesLoaded?.Invoke(bundle);
        }, error => onError?.Invoke(new FileLoadException(Failure(bundleName, "loaded", error))));

    public override IEnumerator DownloadBundle(
        string bundleName, Action<string>? onBundlesDownloaded, Action<Exception>? onError, Action<float>? onProgress) =>
        Obtain(bundleName, onProgress, (_, bundle) =>
        {
            // The bundle was opened only to check its hash. It is now in the cache, and LoadBundle
            // will open it from there.
            bundle.Unload(destroyAssets: false);
            onBundlesDownloaded?.Invoke(bundleName);
        }, error => onError?.Invoke(new IOException(Failure(bundleName, "downloaded", error))));

    /// <summary>
    /// Deletes the stored version alone; the cached manifest and bundle files stay on disk.
    /// </summary>
    public override void ClearCache() => Preferences.Delete(AssetName + LAST_VERSION_PREFS);

    private static string Failure(string bundleName, string verb, string error) =>
        $"OnlineAssetSource] Bundle: {bundleName} could not be {verb}. Error: {error}";

    private IEnumerator LoadCachedManifest(Action<Exception>? onError)
    {
        var transfer = new Transfer();
        yield return transfer.ReadFile(CachedManifestPath);
        var cached = transfer.Read(BundleManifest.Parse);
        // A copy without a version, or no copy at all, is judged by the stored version. With
        // version 1.3.0 in use, a copy fetched under 1.2.0 is refused if versionChangeForcesUpdate
        // is set, and used otherwise.
        if (versionChangeForcesUpdate && (cached?.Version ?? cachedAssetVersion) != version)
        {
            onError?.Invoke(new AssetSourceException(
                this, $"[OnlineAssetSource] A force update was called, and no online assets could be reached at {ManifestUrl}"));
        }
        else if (cached is null)
        {
            onError?.Invoke(new FileNotFoundException(
                $"[OnlineAssetSource] No local or online manifest could be found/reached at {CachedManifestPath} or {ManifestUrl}"));
        }
        else
        {
            manifest = cached;
        }
    }

    /// <summary>Takes the bundle from the cache, or else from the server into the cache. Either way its hash must match.</summary>
    private IEnumerator Obtain(
        string bundleName, Action<float>? onProgress, Action<BundleEntry, AssetBundle> onObtained, Action<string> onFailed)
    {
        if (manifest?.Find(bundleName) is not { } entry)
        {
            onFailed("The manifest does not list it.");
            yield break;
        }

        var transfer = new Transfer();
        // The path contains the hash, so a version cached under another hash is not found and the
        // download follows.
        yield return transfer.ReadFile(BundleCache.PathOf(this, entry));
        var bundle = transfer.Read(entry.Open);
        if (bundle is null)
        {
            // UrlPath escapes each segment but keeps the slashes: "ui/my icon" becomes
            // "ui/my%20icon".
            yield return transfer.Download(CreateBundleUrl(entry.UrlPath), onProgress);
            bundle = transfer.Read(bytes =>
            {
                // Open throws when the hash differs, so it must come before Store to keep such
                // bytes out of the cache.
                var opened = entry.Open(bytes);
                BundleCache.Store(this, entry, bytes);
                return opened;
            });
        }

        if (bundle is null)
        {
            onFailed(transfer.Error);
            yield break;
        }

        // The cache read above gets no progress callback, so without this a cached bundle would
        // never report completion.
        onProgress?.Invoke(1);
        onObtained(entry, bundle);
    }
}
