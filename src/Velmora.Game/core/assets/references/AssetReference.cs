namespace Velmora.Core.AssetManagement;

/// <summary>A reference that resolves from the asset manager's bundles.</summary>
public abstract class AssetReference<T> : WeakReference<T> where T : class
{
    /// <summary>The bundle that must hold the asset; empty for any loaded one.</summary>
    [Authored] public string bundleToCheck = "";

    private static AssetManager Manager => AssetManager.Instance;

    /// <summary>When the bundle is not in memory yet, this starts its load and the asset follows later.</summary>
    /// <exception cref="FileNotFoundException">The named bundle has not been downloaded.</exception>
    public override void Load()
    {
        if (IsAssetLoaded)
        {
            return;
        }

        if (string.IsNullOrEmpty(bundleToCheck))
        {
            CachedAsset = Manager.GetAsset<T>(path, onError: null);
        }
        else if (!Manager.IsBundleDownloaded(bundleToCheck))
        {
            throw NotDownloaded();
        }
        else if (Manager.IsBundleLoaded(bundleToCheck))
        {
            TakeFromBundle();
        }
        else
        {
            Manager.LoadBundle(bundleToCheck, TakeFromBundle, LogLoadError);
        }
    }

    protected override IEnumerator ResolveOverFrames()
    {
        if (string.IsNullOrEmpty(bundleToCheck))
        {
            yield return Manager.GetAssetAsync<T>(path, found => CachedAsset = found, onError: null);
        }
        else if (!Manager.IsBundleDownloaded(bundleToCheck))
        {
            Log.Exception(NotDownloaded());
        }
        else
        {
            yield return Manager.LoadBundle(bundleToCheck, null, LogLoadError);
            if (Manager.IsBundleLoaded(bundleToCheck))
            {
                yield return Manager.GetAssetFromBundleAsync<T>(bundleToCheck, path, found => CachedAsset = found, Log.Exception);
            }
        }
    }

    protected override void Fill(Func<string, string> member)
    {
        base.Fill(member);
        bundleToCheck = member(nameof(bundleToCheck));
    }

    private static void LogLoadError(Exception error) => Log.Error(error.Message);

    private void TakeFromBundle() => CachedAsset ??= Manager.GetAssetFromBundle<T>(bundleToCheck, path, Log.Exception);

    private FileNotFoundException NotDownloaded() =>
        new($"{bundleToCheck} could not be found in the downloaded bundles list during AssetReference<T>.Load");
}
