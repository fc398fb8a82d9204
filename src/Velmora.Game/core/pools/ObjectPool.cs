namespace Velmora.Core;

/// <summary>Parks instances of templates that come and go, instead of destroying them. It sits on the game manager's object.</summary>
public sealed class ObjectPool : MonoSingleton<ObjectPool>
{
    private readonly Dictionary<SceneObject, List<SceneObject>> _pooledObjects = [];

    // From each handed-out instance to its template.
    private readonly Dictionary<SceneObject, SceneObject> _spawnedObjects = [];
    private bool _startupPoolsCreated;

    public static bool StartupPoolsCreated => Instance._startupPoolsCreated;

    public static void CreateStartupPools()
    {
        if (StartupPoolsCreated)
        {
            return;
        }

        foreach (var pool in Resources.Require<ObjectStartUpPoolConfig>(ObjectStartUpPoolConfig.DefaultPath).StartupPools)
        {
            CreatePool(pool.Prefab.asset, pool.Size);
        }

        Instance._startupPoolsCreated = true;
    }

    /// <summary>Gives the template a pool with that many parked instances, unless it has one.</summary>
    public static void CreatePool(SceneObject? template, int size = 0)
    {
        List<SceneObject> parked = [];
        if (template is null || !Instance._pooledObjects.TryAdd(template, parked))
        {
            return;
        }

        // Copies of an inactive template run no hooks until they are handed out.
        var wasActive = template.ActiveSelf;
        template.SetActive(false);
        while (parked.Count < size)
        {
            parked.Add(template.Instantiate(Instance.Owner));
        }

        template.SetActive(wasActive);
    }

    /// <summary>A parked instance of the template if there is one, else a new one.</summary>
    public static SceneObject Spawn(SceneObject template, SceneObject? parent, Vector2 localPosition, float rotation, bool keepWorld)
    {
        var pool = Instance;
        var parked = pool._pooledObjects.GetValueOrDefault(template);
        var reused = TakeFirstAlive(parked);
        var instance = reused ?? template.Instantiate(keepWorld ? null : parent);
        instance.SetParent(parent, keepWorld);
        instance.LocalPosition = localPosition;
        instance.Rotation = rotation;
        reused?.SetActive(true);
        if (parked is null)
        {
            return instance;
        }

        if (reused is null)
        {
            pool.ForgetDestroyed();
        }

        pool._spawnedObjects[instance] = template;
        return instance;
    }

    /// <summary>Parks an instance that a pool handed out, and destroys anything else. True when it was parked.</summary>
    public static bool Recycle(SceneObject instance)
    {
        if (Existing is not { } pool || !pool._spawnedObjects.Remove(instance, out var template) || instance.IsDestroyed)
        {
            instance.Destroy();
            return false;
        }

        pool._pooledObjects[template].Add(instance);
        instance.SetParent(pool.Owner);
        instance.SetActive(false);
        return true;
    }

    /// <summary>Gives back the template's handed-out instances, or without one those of every template.</summary>
    public static void RecycleAll(SceneObject? template = null) => Instance.Spawned(template).ToList().ForEach(item => Recycle(item));

    public static void RecycleAllChild(SceneObject parent)
    {
        // A parked child leaves at once; a destroyed one stays until the frame ends.
        var index = 0;
        while (index < parent.Children.Count)
        {
            index += Recycle(parent.Children[index]) ? 0 : 1;
        }
    }

    public static bool IsSpawned(SceneObject instance) => Instance._spawnedObjects.ContainsKey(instance);

    public static int CountPooled(SceneObject template) => Instance.Parked(template).Count;

    public static int CountSpawned(SceneObject template) => Instance.Spawned(template).Count();

    public static int CountAllPooled() => Instance._pooledObjects.Values.Sum(parked => parked.Count);

    public static List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list = null, bool append = false) =>
        Fill(list, append, Instance.Parked(template));

    public static List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list = null, bool append = false) =>
        Fill(list, append, Instance.Spawned(template));

    public static void DestroyPooled(SceneObject template)
    {
        var parked = Instance.Parked(template);
        parked.ForEach(instance => instance.Destroy());
        parked.Clear();
    }

    public static void DestroyAll(SceneObject template)
    {
        RecycleAll(template);
        DestroyPooled(template);
    }

    private static SceneObject? TakeFirstAlive(List<SceneObject>? parked)
    {
        while (parked is [var first, ..])
        {
            parked.RemoveAt(0);
            if (first is { IsDestroyed: false, IsDoomed: false })
            {
                return first;
            }
        }

        return null;
    }

    private static List<SceneObject> Fill(List<SceneObject>? list, bool append, IEnumerable<SceneObject> items)
    {
        list ??= [];
        if (!append)
        {
            list.Clear();
        }

        list.AddRange(items);
        return list;
    }

    private List<SceneObject> Parked(SceneObject template) => _pooledObjects.GetValueOrDefault(template) ?? [];

    private IEnumerable<SceneObject> Spawned(SceneObject? template)
    {
        ForgetDestroyed();
        return _spawnedObjects.Where(entry => template is null || entry.Value == template).Select(entry => entry.Key);
    }

    // Instances that died with their screen never come back, and would otherwise be held for the whole run.
    private void ForgetDestroyed()
    {
        foreach (var instance in _spawnedObjects.Keys)
        {
            if (instance.IsDestroyed)
            {
                _spawnedObjects.Remove(instance);
            }
        }
    }

    /// <summary>A template, and how many instances of it to make at start-up.</summary>
    public sealed class StartupPool
    {
        [Authored] public ResourcesReferencePrefab Prefab { get; private set; } = new();
        [Authored] public int Size { get; private set; }
    }
}
