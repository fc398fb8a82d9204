namespace Velmora.Engine;

/// <summary>A run's loaded scenes, and what in them waits to be destroyed.</summary>
internal sealed class SceneSet
{
    private readonly List<SceneObject> _doomedObjects = [];
    private readonly List<Component> _doomedComponents = [];

    public SceneSet() => Loaded = [Kept];

    /// <summary>Holds what survives scene changes; it comes first, so a search prefers the survivor to a fresh copy.</summary>
    public Scene Kept { get; } = new("Kept");

    public List<Scene> Loaded { get; }

    /// <summary>Where new root objects go: the scene that has been loaded longest.</summary>
    public Scene Active => Loaded.Count > 1 ? Loaded[1] : Kept;

    public static void DestroyBatch(IEnumerable<SceneObject> roots, IReadOnlyList<Component> components)
    {
        var objects = roots.Where(root => !root.IsDestroyed).SelectMany(root => root.SelfAndDescendants()).ToList();
        foreach (var component in objects.SelectMany(item => item.Components).Concat(components).ToList())
        {
            component.AnnounceDestruction();
        }

        // The hooks may have moved objects out of these trees (into a pool, say) or into them.
        foreach (var root in roots.Where(root => !root.IsDestroyed))
        {
            var remaining = root.SelfAndDescendants();
            remaining.SelectMany(item => item.Components).ToList().ForEach(component => component.AnnounceDestruction());
            remaining.ForEach(item => item.MarkDestroyed());
            root.Attach(null, null);
        }

        // What was moved out has heard of its destruction already, and cannot live on.
        objects.Where(item => !item.IsDestroyed && !item.IsDoomed).ToList().ForEach(item => item.Destroy());
        foreach (var component in components)
        {
            component.MarkDestroyed();
            component.Owner.RemoveComponent(component);
        }
    }

    public void Doom(SceneObject sceneObject) => _doomedObjects.Add(sceneObject);

    public void Doom(Component component) => _doomedComponents.Add(component);

    public void DestroyDoomed()
    {
        while (_doomedObjects.Count + _doomedComponents.Count > 0)
        {
            var (objects, components) = (_doomedObjects.ToArray(), _doomedComponents.ToArray());
            _doomedObjects.Clear();
            _doomedComponents.Clear();
            DestroyBatch(objects, components);
        }
    }

    public void Load(string name)
    {
        var roots = Run.Current.Library.BuildScene(name);
        var scene = new Scene(name);
        Loaded.Add(scene);
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.Attach(null, scene);
            root.UpdateActiveFlags(affected);
        }

        affected.ForEach(component => component.SyncActivity());
    }

    public void Unload(Scene scene)
    {
        Loaded.Remove(scene);
        DestroyBatch([.. scene.Roots], []);
    }
}
