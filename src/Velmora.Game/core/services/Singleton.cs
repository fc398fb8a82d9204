namespace Velmora.Core;

/// <summary>Base of a plain service that is made on first use, from any thread, and lives as long as the run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance
    {
        get
        {
            var slot = PerRun<Slot>.Value;
            lock (slot.Lock)
            {
                return slot.Instance ??= new T();
            }
        }
    }

    public virtual void OnStart()
    {
    }

    private sealed class Slot
    {
        public readonly Lock Lock = new();
        public T? Instance;
    }
}
