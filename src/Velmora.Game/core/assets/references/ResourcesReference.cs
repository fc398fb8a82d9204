/*
 * Resolves a reference through Resources, at once in Load or over frames in ResolveOverFrames, and
 * keeps the result in CachedAsset until Unload.
 */
namespace Velmora.Core.AssetManagement;

/// <summary>A reference that resolves by resource path.</summary>
public abstract class ResourcesReference<T> : WeakReference<T> where T : class
{
    /// <summary>Where the asset itself lies.</summary>
    protected virtual string ResourcePath => path;

    public override void Load() => CachedAsset ??= Resources.Load<T>(ResourcePath);

    public override void Unload()
    {
        // This test must come before the base call, which clears CachedAsset; afterwards it would
        // be false and the release would be skipped.
        if (IsAssetLoaded)
        {
            Resources.Release<T>(ResourcePath);
        }

        base.Unload();
    }

    protected override IEnumerator ResolveOverFrames()
    {
        var request = Resources.LoadAsync<T>(ResourcePath);
        yield return request;
        CachedAsset = request.Result;
    }
}
