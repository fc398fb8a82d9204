namespace Velmora.Utils;

/// <summary>Operations on a whole tree of scene objects.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys every such component on the parent and below it, inactive objects included.</summary>
    public static void RemoveComponentInAllChilds<T>(this SceneObject parent) where T : Component =>
        parent.GetComponentsInChildren<T>(includeInactive: true).ForEach(component => component.DestroyComponent());

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void DestroyAllChild(this SceneObject parent) => parent.Children.ToList().ForEach(child => child.Destroy());

    public static void DestroyImmediateAllChild(this SceneObject parent)
    {
        while (parent.Children.Count > 0)
        {
            parent.Children[0].DestroyNow();
        }
    }

    /// <summary>Appends the direct children whose name contains the text.</summary>
    public static void GetChildsLikeName(this SceneObject parent, string name, List<SceneObject> result) =>
        result.AddRange(parent.Children.NamedLike(name));

    /// <summary>The same over the object itself and all its descendants, inactive ones included.</summary>
    public static void GetChildsLikeNameInAllChilds(this SceneObject parent, string name, List<SceneObject> result) =>
        result.AddRange(parent.SelfAndDescendants().NamedLike(name));

    private static IEnumerable<SceneObject> NamedLike(this IEnumerable<SceneObject> objects, string name) =>
        objects.Where(item => item.Name.Contains(name, StringComparison.Ordinal));
}
