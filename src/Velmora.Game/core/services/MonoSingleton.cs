namespace Velmora.Core;

/// <summary>Base of a component that exists once: found in the loaded scenes, or else made on first use. Main thread only.</summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    public static T Instance => Existing ?? Create();

    /// <summary>The instance if there is one. Destruction hooks use this, so that they never bring one back to life.</summary>
    public static T? Existing
    {
        get
        {
            var slot = PerRun<Slot>.Value;
            return slot.Instance.IsAlive() ? slot.Instance : slot.Instance = Scenes.FindComponent<T>(includeInactive: true);
        }
    }

    private static T Create()
    {
        var owner = Scenes.Find(typeof(T).Name) ?? SceneObject.Create(typeof(T).Name);
        owner.KeepAcrossScenes();
        return owner.AddComponent(PerRun<Slot>.Value.Instance = new T());
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
