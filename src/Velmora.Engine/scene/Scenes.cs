namespace Velmora.Engine;

/// <summary>Loads and unloads the current run's scenes, and searches them. A scene is a template that returns its root objects.</summary>
public static class Scenes
{
    public static IEnumerable<SceneObject> Roots => Set.Loaded.SelectMany(scene => scene.Roots);

    private static SceneSet Set => Run.Current.Scenes;

    public static bool IsLoaded(string name) => Set.Loaded.Exists(scene => scene.Name == name);

    /// <summary>Adds the scene inside this call: how a host opens the first one.</summary>
    public static void LoadNow(string name) => Set.Load(name);

    /// <summary>Adds the scene to those loaded, in the next frame.</summary>
    public static Operation LoadAdditive(string name) => Operation.NextFrame(() => Set.Load(name));

    /// <summary>Replaces all loaded scenes with this one, in the next frame.</summary>
    public static Operation Replace(string name) => Operation.NextFrame(() =>
    {
        Set.Loaded.FindAll(scene => scene != Set.Kept).ForEach(Set.Unload);
        Set.Load(name);
    });

    /// <summary>Destroys the scene's objects in the next frame.</summary>
    public static Operation Unload(string name) => Operation.NextFrame(() =>
    {
        if (Set.Loaded.Find(scene => scene.Name == name) is { } scene)
        {
            Set.Unload(scene);
        }
    });

    /// <summary>The first object with this name or at this "/" path, whose first name may be at any depth.</summary>
    public static SceneObject? Find(string path, bool includeInactive = false)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(item => item.Name == names[0])
            .Select(item => names.Length == 1 ? item : item.Find(names[1]))
            .FirstOrDefault(item => item != null && (includeInactive || item.IsActive));
    }

    public static T? FindComponent<T>(bool includeInactive = false) where T : class => Roots
        .Where(root => includeInactive || root.IsActive)
        .Select(root => root.GetComponentInChildren<T>(includeInactive))
        .FirstOrDefault(found => found != null);

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
        {
            root.CollectComponents(found, includeInactive);
        }

        return found;
    }
}
