namespace Velmora.Utils;

/// <summary>Guards around scene objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Changes the object's own active state only when it differs.</summary>
    public static void SetActiveEx(this SceneObject sceneObject, bool active)
    {
        if (sceneObject.ActiveSelf != active)
        {
            sceneObject.SetActive(active);
        }
    }
}
