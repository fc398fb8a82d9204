/*
 * Defines what a bundle source must do, and holds the state that the local and online kinds share:
 * the manifest and the path prefix of the bundles. Initialize must run first, because it sets the
 * prefix and clears the manifest. LoadManifest then fills the manifest, which makes the source
 * ready and gives BundleNames its content. LoadAllAssets builds on both and loads the listed
 * bundles one after another.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A place that bundles come from, identified by its asset name. Its routines are returned unstarted.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(LocalAssetSource), "local")]
[JsonDerivedType(typeof(OnlineAssetSource), "online")]
public abstract class AssetSourceBase : DataAsset
{
    protected const string PlatformFolder = $"{BuildConfig.BUNDLE_FOLDER}/{BuildConfig.PLATFORM}";

    public BundleManifest? manifest { get; set; }

    public bool isReady => manifest is not null;

    /// <summary>In manifest order; none without a manifest.</summary>
    public IEnumerable<string> BundleNames => manifest?.Bundles.Select(bundle => bundle.Name) ?? [];

    public string CachedManifestPath => Path.Combine(App.DataFolder, $"{AssetName}Manifest.dat");

    protected string PathToBundles { get; set; } = "";

    /// <summary>
    /// Joins the two without a separator, so PathToBundles must end in a slash.
    /// </summary>
    public string CreateBundleUrl(string bundleName) => PathToBundles + bundleName;

    /// <summary>Works out the source's paths and forgets its manifest.</summary>
    public abstract void Initialize(string assetVersionOverride);

    public abstract List<string> GetLocallyAvailableBundles();

    public abstract IEnumerator LoadManifest(Action? onManifestLoaded, Action<Exception>? onError);

    public abstract IEnumerator LoadBundle(
        string bundleName, Action<AssetBundle>? onBundlesLoaded, Action<Exception>? onError, Action<float>? onProgress);

    public abstract IEnumerator DownloadBundle(
        string bundleName, Action<string>? onBundlesDownloaded, Action<Exception>? onError, Action<float>? onProgress);

    public abstract void ClearCache();

    public virtual IEnumerator LoadAllAssets(Action<List<AssetBundle>> onBundlesLoaded, Action<Exception>? onError)
    {
        List<AssetBundle> loaded = [];
        // The filter runs lazily, between loads: if the manifest lists "a" twice, the second is
        // skipped once the first has loaded, but tried again if it failed.
        foreach (var name in BundleNames.Where(name => !loaded.Exists(bundle => bundle.Name == name)))
        {
            yield return LoadBundle(name, loaded.Add, onError, null);
        }

        // Runs even when some bundles failed; those went to onError and are absent from the list.
        onBundlesLoaded(loaded);
    }
}
