namespace OrvoAdsHelper;

/// <summary>The ad SDK's lazily created single instance, safe to ask for from any thread of the run.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => PerRun<T>.Value;

    public virtual void OnStart()
    {
    }
}
