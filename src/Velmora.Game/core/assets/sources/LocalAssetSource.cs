/*
 * Reads the manifest and the bundles straight from the content folder, without the download cache.
 * Initialize sets the folder, LoadManifest reads the list of bundles from it, and LoadBundle opens
 * one file by name. Each read goes through a Transfer of its own, whose null result is reported as
 * a failure together with its error text.
 */
namespace Velmora.Core.AssetManagement;

/// <summary>Bundles that ship with the game, in the content's StreamingAssets folder.</summary>
public sealed class LocalAssetSource : AssetSourceBase
{
    public override void Initialize(string assetVersionOverride)
    {
        PathToBundles = $"{App.ContentFolder}/StreamingAssets/{PlatformFolder}/{AssetName}/";
        // Makes isReady false until LoadManifest has run again.
        manifest = null;
    }

    /// <summary>
    /// Counts every listed bundle as available, without looking for its file.
    /// </summary>
    public override List<string> GetLocallyAvailableBundles() => [.. BundleNames];

    public override IEnumerator LoadManifest(Action? onManifestLoaded, Action<Exception>? onError)
    {
        var transfer = new Transfer();
        // The manifest lies beside the bundles, in a file named after the source itself.
        yield return transfer.ReadFile(CreateBundleUrl(AssetName));
        manifest = transfer.Read(BundleManifest.Parse);
        if (isReady)
        {
            onManifestLoaded?.Invoke();
        }
        else
        {
            onError?.Invoke(new AssetSourceException(
                this, $"[LocalAssetSource] The manifest could not be loaded. Error: {transfer.Error}"));
        }
    }

    /// <summary>
    /// Does not consult the manifest, so it needs only Initialize to have run, and the name forms
    /// the file path as it stands.
    /// </summary>
    public override IEnumerator LoadBundle(
        string bundleName, Action<AssetBundle>? onBundlesLoaded, Action<Exception>? onError, Action<float>? onProgress)
    {
        var transfer = new Transfer();
        yield return transfer.ReadFile(CreateBundleUrl(bundleName), onProgress);
        if (transfer.Read(bytes => new AssetBundle(bundleName, bytes)) is { } bundle)
        {
            onBundlesLoaded?.Invoke(bundle);
        }
        else
        {
            onError?.Invoke(new IOException($"[LocalAssetSource] Bundle: {bundleName} could not be loaded. Error: {transfer.Error}"));
        }
    }

    /// <summary>There is nothing to download, and so nothing to report.</summary>
    public override IEnumerator DownloadBundle(
        string bundleName, Action<string>? onBundlesDownloaded, Action<Exception>? onError, Action<float>? onProgress)
    {
        // Ends after one step without calling back, so a caller must wait for the routine to end,
        // not for onBundlesDownloaded.
        yield return null;
    }

    public override void ClearCache()
    {
    }
}
