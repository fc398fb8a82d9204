namespace Velmora.Core.AssetManagement;

/// <summary>Names an asset by its path, and loads and keeps it the first time it is asked for. A missing asset is no error.</summary>
public abstract class WeakReference<T> : IAuthoredReference where T : class
{
    /// <summary>An identifier for content tools; the game does not read it.</summary>
    [Authored] public string guid { get; private set; } = "";

    [Authored] public string path { get; protected set; } = "";

    /// <summary>The asset, or nothing. A failed load is tried again at the next read.</summary>
    public T? asset
    {
        get
        {
            if (!IsAssetLoaded)
            {
                Load();
            }

            return CachedAsset;
        }
    }

    public bool IsAssetLoaded => CachedAsset is not null;

    public bool IsAssetPathAssigned => !string.IsNullOrEmpty(path);

    public bool isLoading { get; private set; }

    public Type assetType => typeof(T);

    protected T? CachedAsset
    {
        get => field is SceneObject { IsDestroyed: true } or Asset { IsDestroyed: true } ? null : field;
        set;
    }

    public abstract void Load();

    public void LoadAsync(Action<WeakReference<T>>? onAssetLoaded) => TaskManager.CreateTask(LoadAsyncCoroutine(onAssetLoaded)).Start();

    /// <summary>Resolves over the next frames, after any load already under way, and then calls back, found or not.</summary>
    public IEnumerator LoadAsyncCoroutine(Action<WeakReference<T>>? onAssetLoaded)
    {
        while (isLoading)
        {
            yield return null;
        }

        if (!IsAssetLoaded)
        {
            isLoading = true;
            try
            {
                yield return ResolveOverFrames();
            }
            finally
            {
                isLoading = false;
            }
        }

        onAssetLoaded?.Invoke(this);
    }

    public virtual void Unload() => CachedAsset = null;

    void IAuthoredReference.Fill(Func<string, string> member) => Fill(member);

    protected abstract IEnumerator ResolveOverFrames();

    /// <summary>Takes the authored members from content, where an absent one reads as empty.</summary>
    protected virtual void Fill(Func<string, string> member) => (path, guid) = (member("path"), member("guid"));
}
