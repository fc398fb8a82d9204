namespace Velmora.Utils;

/// <summary>Operations on a whole tree of scene objects.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys every such component on the parent and below it, inactive objects included.</summary>
    public static void RemoveComponentInAllChilds<T>(this SceneObject parent) where T : Component =>
        parent.GetComponentsInChildren<T>(includeInactive: true).ForEach(component => component.DestroyComponent());
}
