/*
 * Finds assets in the bundles that are loaded now, either across all of them in load order or in
 * one named bundle. Direct lookups return the asset or null, while the async ones run as tasks and
 * end in Deliver, which calls back with the asset or reports it missing. Small helpers check
 * names, find bundles and build the messages. LoadBundle stores bundles under lower-case names and
 * these lookups compare bundle names as given, so callers must pass them in lower case.
 */
namespace Velmora.Core.AssetManagement;

// Lookups never throw: they report to the error callback, if there is one, and return nothing.
public sealed partial class AssetManager
{
    private const string BlankName = "[AssetManager] assetName was blank";

    /// <summary>The resource at that path. It needs no set-up.</summary>
    public T? GetAsset<T>(string resourcesPath) where T : class => Resources.Load<T>(resourcesPath);

    public bool HasAsset(string assetName) => _loadedBundles.Keys.Any(bundleName => HasAsset(bundleName, assetName));

    /// <summary>
    /// The name check comes first, so a null or empty asset name gives false without asking the
    /// bundle.
    /// </summary>
    public bool HasAsset(string bundleName, string assetName) =>
        !string.IsNullOrEmpty(assetName) && _loadedBundles.TryGetValue(bundleName, out var bundle) && bundle.Contains(assetName);

    public string[] GetAllAssetNames(string bundleName, Action<Exception>? onError)
    {
        if (_loadedBundles.TryGetValue(bundleName, out var bundle))
        {
            // The names are copied into a new array, so the caller may change it freely.
            return [.. bundle.AssetNames];
        }

        onError?.Invoke(new NullReferenceException(
            $"[AssetManager] Attempted to get asset names of a bundle: {bundleName} that is not loaded"));
        return [];
    }

    /// <summary>
    /// The blank name is reported here because the generic overload returns null for one without
    /// calling onError.
    /// </summary>
    public object? GetAsset(string assetName, Action<Exception>? onError) =>
        IsBlank(assetName, onError) ? null : GetAsset<object>(assetName, onError);

    public T? GetAsset<T>(string assetName, Action<Exception>? onError) where T : class
    {
        if (string.IsNullOrEmpty(assetName))
        {
            return null;
        }

        // The sources are null until set-up assigns them, so this tells a missing Initialize apart
        // from a missing asset.
        if (_assetSources is null)
        {
            return Fail<T>(onError, new Exception("[AssetManager] Asset Manager Not Initialized"));
        }

        // Select is lazy: bundles are tried in the order they were loaded, and the search stops at
        // the first that gives an asset. If two bundles hold the name, the one loaded earlier
        // wins.
        return _loadedBundles.Values.Select(bundle => bundle.Load<T>(assetName)).FirstOrDefault(asset => asset is not null)
            ?? Fail<T>(onError, new KeyNotFoundException($"[AssetManager]{assetName} could not be found in any loaded bundles"));
    }

    public object? GetAssetFromBundle(string bundleName, string assetName, Action<Exception>? onError) =>
        GetAssetFromBundle<object>(bundleName, assetName, onError);

    /// <summary>
    /// The checks short-circuit, so a call reports one error at most: blank name, then bundle not
    /// loaded, then asset not found.
    /// </summary>
    public T? GetAssetFromBundle<T>(string bundleName, string assetName, Action<Exception>? onError) where T : class =>
        IsBlank(assetName, onError) || FindLoaded(bundleName, assetName, onError) is not { } bundle
            ? null
            : bundle.Load<T>(assetName) ?? Fail<T>(onError, new KeyNotFoundException(NotInBundle(bundleName, assetName)));

    /// <summary>
    /// Null means that the bundle is not loaded, which FindLoaded has reported. What the bundle
    /// itself returns is passed on without a further check or report.
    /// </summary>
    public T[]? GetAssetWithSubAssetsFromBundle<T>(string bundleName, string assetName, Action<Exception>? onError) where T : class =>
        FindLoaded(bundleName, assetName, onError)?.LoadWithSubAssets<T>(assetName);

    public Routine? GetAssetAsync<T>(string assetName, Action<T>? onComplete, Action<Exception>? onError) where T : class
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            // The checks and the search run inside the task, so they see the bundles loaded at
            // that time.
            if (IsBlank(assetName, onError))
            {
                yield break;
            }

            var name = assetName.ToLowerInvariant();
            // The first bundle that contains the lower-cased name is chosen, whatever the asset's
            // type. If none does, the request is null and Deliver reports the asset missing.
            var request = _loadedBundles.Values.FirstOrDefault(bundle => bundle.Contains(name))?.LoadAsync<T>(name);
            yield return Deliver(request, onComplete, () => onError?.Invoke(
                new KeyNotFoundException($"[AssetManager]{name}could not be found in any loaded bundles")));
        }
    }

    public Routine? GetAssetFromBundleAsync<T>(string bundleName, string assetName, Action<T>? onComplete, Action<Exception>? onError)
        where T : class
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            if (IsBlank(assetName, onError) || FindLoaded(bundleName, assetName, onError) is not { } bundle)
            {
                yield break;
            }

            // A null request records that the bundle lacks the name. The error callback below uses
            // this to tell a missing asset from one that was found but gave no result as T.
            var request = bundle.Contains(assetName) ? bundle.LoadAsync<T>(assetName) : null;
            yield return Deliver(request, onComplete, () => onError?.Invoke(request is null
                ? new NullReferenceException(NotInBundle(bundleName, assetName))
                : new TypeLoadException($"{Attempt(bundleName, assetName)} but no asset of the same type {typeof(T).Name} was found")));
        }
    }

    /// <summary>
    /// Waits for the request if there is one, then takes one of two ways: onComplete with the
    /// result, or onMissing. The caller passes onMissing as a function, so the exception is built
    /// only when it is needed.
    /// </summary>
    private static IEnumerator Deliver<T>(Operation<T>? request, Action<T>? onComplete, Action onMissing) where T : class
    {
        if (request is not null)
        {
            yield return request;
        }

        if (request?.Result is { } asset)
        {
            onComplete?.Invoke(asset);
        }
        else
        {
            onMissing();
        }
    }

    /// <summary>
    /// Reports a bundle that is not loaded and returns null, so callers need only test the result.
    /// </summary>
    private AssetBundle? FindLoaded(string bundleName, string assetName, Action<Exception>? onError) =>
        _loadedBundles.GetValueOrDefault(bundleName)
        ?? Fail<AssetBundle>(onError, new KeyNotFoundException($"{Attempt(bundleName, assetName)} while the bundle was not loaded"));

    private static bool IsBlank(string assetName, Action<Exception>? onError)
    {
        var blank = string.IsNullOrEmpty(assetName);
        if (blank)
        {
            onError?.Invoke(new KeyNotFoundException(BlankName));
        }

        return blank;
    }

    private static string Attempt(string bundleName, string assetName) =>
        $"[AssetManager] An attempt to get asset: {assetName} from a bundle {bundleName} was made";

    private static string NotInBundle(string bundleName, string assetName) =>
        $"[AssetManager] Bundle {bundleName} could not find: {assetName}";

    /// <summary>
    /// Returns null after the report, so that it can stand on the right of ?? or in a return. The
    /// class constraint makes that null possible for every T.
    /// </summary>
    private static T? Fail<T>(Action<Exception>? onError, Exception error) where T : class
    {
        onError?.Invoke(error);
        return null;
    }
}
