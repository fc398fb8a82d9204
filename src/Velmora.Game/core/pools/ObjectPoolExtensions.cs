/*
 * Forwards each call to the static ObjectPool method of the same name. The shorter Spawn overloads
 * fill in defaults and end in the four-argument one.
 */
namespace Velmora.Core;

/// <summary>How the game calls <see cref="ObjectPool"/>: on a template, an instance or a parent.</summary>
public static class ObjectPoolExtensions
{
    extension(SceneObject template)
    {
        public SceneObject Spawn(SceneObject? parent, Vector2 localPosition, float rotation, bool keepWorld) =>
            ObjectPool.Spawn(template, parent, localPosition, rotation, keepWorld);

        public SceneObject Spawn(SceneObject? parent, Vector2 localPosition, bool keepWorld = false) =>
            template.Spawn(parent, localPosition, 0, keepWorld);

        public SceneObject Spawn(SceneObject? parent, bool keepWorld = false) => template.Spawn(parent, Vector2.Zero, keepWorld);

        // Passes no parent and asks to keep the world placement, unlike the overloads that take a
        // parent, where keepWorld defaults to false.
        public SceneObject Spawn(Vector2 position = default, float rotation = 0) => template.Spawn(null, position, rotation, true);

        // Even a size of 0 matters: instances spawned before their template has a pool are not
        // tracked, so Recycle destroys them instead of parking them.
        public void CreatePool(int size = 0) => ObjectPool.CreatePool(template, size);

        public void RecycleAll() => ObjectPool.RecycleAll(template);

        public int CountPooled() => ObjectPool.CountPooled(template);

        public int CountSpawned() => ObjectPool.CountSpawned(template);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool append = false) =>
            ObjectPool.GetPooled(template, list, append);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool append = false) =>
            ObjectPool.GetSpawned(template, list, append);

        // Touches parked instances only; DestroyAll first recycles those handed out, so that they
        // are destroyed too.
        public void DestroyPooled() => ObjectPool.DestroyPooled(template);

        public void DestroyAll() => ObjectPool.DestroyAll(template);
    }

    /// <summary>
    /// False means that the instance was destroyed, not parked.
    /// </summary>
    public static bool Recycle(this SceneObject instance) => ObjectPool.Recycle(instance);

    /// <summary>
    /// Gives back the whole object that owns the component, not the component alone.
    /// </summary>
    public static bool Recycle(this Component component) => ObjectPool.Recycle(component.Owner);

    public static void RecycleAllChild(this SceneObject parent) => ObjectPool.RecycleAllChild(parent);

    public static bool IsSpawned(this SceneObject instance) => ObjectPool.IsSpawned(instance);
}
