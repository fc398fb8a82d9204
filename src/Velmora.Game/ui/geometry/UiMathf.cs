namespace Velmora.Utils;

/// <summary>The box around an object together with all its descendants.</summary>
public static class UiMathf
{
    public static Rect calculateWorldBounds(SceneObject root)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        GetRect(root, ref min, ref max);
        return Rect.FromCorners(min, max);
    }

    public static Rect calculateRelativeBounds(SceneObject root) => calculateRelativeBounds(root.Parent, root);

    /// <summary>The world bounds in another object's own space.</summary>
    public static Rect calculateRelativeBounds(SceneObject? relativeTo, SceneObject root)
    {
        var bounds = calculateWorldBounds(root);
        return relativeTo is null ? bounds : Rect.FromCorners(relativeTo.ToLocal(bounds.Min), relativeTo.ToLocal(bounds.Max));
    }

    /// <summary>Widens the corners until they hold the whole tree.</summary>
    public static void GetRect(SceneObject root, ref Vector2 min, ref Vector2 max)
    {
        foreach (var item in root.SelfAndDescendants())
        {
            var (first, second) = (item.ToWorld(item.Rect.Min), item.ToWorld(item.Rect.Max));
            min = Vector2.Min(min, Vector2.Min(first, second));
            max = Vector2.Max(max, Vector2.Max(first, second));
        }
    }
}
