namespace Velmora.Data.Guide;

/// <summary>Finds what guides name by its full path.</summary>
public static class GuidePath
{
    /// <summary>The object at a path from the top of a scene, shown or not.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return Scenes.Roots.Where(root => root.Name == names[0])
            .Select(root => names is [_, var below] ? root.Find(below) : root)
            .FirstOrDefault(found => found is { IsDoomed: false });
    }
}
