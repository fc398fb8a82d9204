/*
 * Spawns an effect from a template, puts it on a sorting layer and starts a task that recycles it
 * when its time is up.
 */
namespace Velmora.Utils;

/// <summary>Plays a pooled effect for a while.</summary>
public static class EffectUtil
{
    public static void SpawnEffect(
        SceneObject? template, SceneObject? parent, float lifeTime,
        Action<SceneObject>? spawnFinished, Action? recycleCallback, string layerName)
    {
        // On this exit neither callback is called.
        if (!template.IsAlive() || !parent.IsAlive() || lifeTime <= 0)
        {
            return;
        }

        var instance = template.Spawn(parent, keepWorld: true);
        instance.LocalScale = Vector2.One;
        spawnFinished?.Invoke(instance);
        // Runs after spawnFinished, so whatever that callback adds to the tree gets the layer too.
        AdjustSortingLayer(instance, layerName);
        TaskManager.CreateTask(DelayRecycle(instance, lifeTime, recycleCallback)).Start();
    }

    /// <summary>Puts every canvas and particle effect of the tree, hidden ones too, on the layer.</summary>
    public static void AdjustSortingLayer(SceneObject root, string layerName)
    {
        var found = PerRun<List<ISorted>>.Value;
        root.CollectComponents(found, includeInactive: true);
        foreach (var sorted in found)
        {
            sorted.SortingLayer = layerName;
        }

        // The list is reused within the run; emptying it drops its references to the components.
        found.Clear();
    }

    public static IEnumerator DelayRecycle(SceneObject instance, float time, Action? recycleCallback)
    {
        yield return Wait.Seconds(time);
        // An instance destroyed in the meantime is skipped, and its callback with it.
        if (instance.IsAlive())
        {
            instance.Recycle();
            recycleCallback?.Invoke();
        }
    }
}
