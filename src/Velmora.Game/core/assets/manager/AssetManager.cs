/*
 * Sets up the asset sources from the build configuration and holds the state that bundle loading
 * and lookups share. Initialize replaces the sources, clears both bundle tables and then loads the
 * manifests, each of which adds the bundles that its source already has locally. Tasks run in
 * named groups, so initialization, loads and downloads can be stopped separately.
 */
namespace Velmora.Core.AssetManagement;

/// <summary>
/// The way to assets that do not come through a reference. The game itself loads by resource path alone; the bundle side
/// works once someone has run <see cref="Initialize"/>.
/// </summary>
public sealed partial class AssetManager : IAssetManager
{
    public const string INIT_POOL_KEY = "AssetManager_Init";
    public const string LOAD_POOL_KEY = "AssetManager_Load";
    public const string DOWNLOAD_POOL_KEY = "AssetManager_Download";

    private readonly HashSet<string> _downloadedBundles = [];
    /// <summary>
    /// The order matters: when several loaded bundles hold an asset, lookups take the one loaded
    /// first.
    /// </summary>
    private readonly OrderedDictionary<string, AssetBundle> _loadedBundles = [];
    private AssetSourceBase[]? _assetSources;

    public static AssetManager Instance => PerRun<AssetManager>.Value;

    /// <summary>
    /// False before set-up. With an empty list of sources it is true, since All holds for an empty
    /// sequence.
    /// </summary>
    public bool isReady => _assetSources?.All(source => source.isReady) ?? false;

    /// <summary>
    /// Gives an empty array before set-up, so loops over the sources need no null check.
    /// </summary>
    private AssetSourceBase[] Sources => _assetSources ?? [];

    /// <summary>
    /// This is an iterator, so nothing happens until a routine runs it. If set-up fails, onError
    /// gets the failure and onComplete is not called.
    /// </summary>
    public IEnumerator Initialize(Action? onComplete, Action<Exception>? onError, string assetVersionOverride = "")
    {
        if (SetUpSources(assetVersionOverride) is { } error)
        {
            onError?.Invoke(error);
            yield break;
        }

        yield return LoadManifests(onComplete, onError);
    }

    /// <summary>Loads the missing manifests one after the other, and completes at the end even if some failed.</summary>
    public Routine? LoadManifests(Action? onComplete, Action<Exception>? onError)
    {
        return StartTask(Steps(), INIT_POOL_KEY);

        IEnumerator Steps()
        {
            // Where is lazy, so each source's readiness is tested when its turn comes. Ready
            // sources are skipped, and a repeated call therefore tries only those still missing a
            // manifest.
            foreach (var source in Sources.Where(source => !source.isReady))
            {
                yield return source.LoadManifest(() => _downloadedBundles.UnionWith(source.GetLocallyAvailableBundles()), onError);
            }

            onComplete?.Invoke();
        }
    }

    public void KillInitializationTask() => TaskManager.StopAllTasksInGroup(INIT_POOL_KEY);

    public void KillDownloadTasks() => TaskManager.StopAllTasksInGroup(DOWNLOAD_POOL_KEY);

    public void KillLoadTasks() => TaskManager.StopAllTasksInGroup(LOAD_POOL_KEY);

    /// <summary>Deletes the downloaded bundles, and the cached manifest and stored version of every configured source.</summary>
    public void ClearCache()
    {
        BundleCache.Clear();
        // The sources come from the stored configurations, not from Initialize, so this works
        // before set-up too. Configurations without data are skipped, and the tables in memory
        // stay as they are.
        foreach (var source in BuildConfig.LoadAll().SelectMany(config => config.LoadData()?.sources ?? []))
        {
            File.Delete(source.CachedManifestPath);
            source.ClearCache();
        }
    }

    public string GetOnlineAssetVersion(string sourceName) =>
        Sources.OfType<OnlineAssetSource>().FirstOrDefault(source => source.AssetName == sourceName)?.version ?? "";

    /// <summary>
    /// Compares the name as given. The bundle methods lower it first, and other callers must do the
    /// same.
    /// </summary>
    public bool IsBundleDownloaded(string bundleName) => _downloadedBundles.Contains(bundleName);

    public bool IsBundleLoaded(string bundleName) => _loadedBundles.ContainsKey(bundleName);

    public string[] GetAllDownloadedBundles() => [.. _downloadedBundles];

    /// <summary>
    /// Only online sources count here. The result is a copy, so downloads may add to
    /// _downloadedBundles while a batch works through it.
    /// </summary>
    public string[] GetBundlesReqiringDownload() =>
        [.. Sources.OfType<OnlineAssetSource>().SelectMany(source => source.BundleNames).Where(name => !IsBundleDownloaded(name))];

    private static Routine? StartTask(IEnumerator steps, string group = TaskManager.DEFAULT_GROUP_ID) =>
        TaskManager.CreateTask(steps, group).Start();

    private Exception? SetUpSources(string assetVersionOverride)
    {
        // Failures become a return value, so that Initialize can hand them to onError instead of
        // throwing inside a routine.
        try
        {
            // A missing configuration and one without data both give null here and end in the same
            // error.
            if (Resources.Load<BuildConfig>(BuildConfig.CONFIG_NAME)?.LoadData() is not { } data)
            {
                return new NullReferenceException("[AssetManager] AssetManagerData file could not be found");
            }

            // The array is built before the tables are cleared, so if CheckedSources throws, the
            // earlier sources and tables stay in place.
            _assetSources = [.. data.CheckedSources];
            _loadedBundles.Clear();
            _downloadedBundles.Clear();
            Array.ForEach(_assetSources, source => source.Initialize(assetVersionOverride));
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
