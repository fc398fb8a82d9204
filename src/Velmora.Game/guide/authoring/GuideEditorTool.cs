namespace Velmora.Data.Guide;

/// <summary>Between scene objects and the paths that guides name them by.</summary>
public static class GuideEditorTool
{
    /// <summary>The child's path from the top of its scene, as a click step wants it.</summary>
    public static string GetPath(SceneObject? root, SceneObject? child) => root is null || child is null ? "" : child.Path;
}
