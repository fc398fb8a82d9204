namespace OrvoAdsMediation;

/// <summary>A format's single entry point. It forwards to the manager that a builder made, and is inert without one.</summary>
public abstract class AdEntryPoint<TSelf, TBuilder, TManager> : OrvoAdsHelper.Singleton<TSelf>
    where TSelf : class, new()
    where TBuilder : class
    where TManager : class
{
    protected TManager? internalManager { get; private set; }

    /// <summary>A type that is not a builder leaves the manager as it was.</summary>
    public void InitializeBuilder(Type builderType)
    {
        if (Activator.CreateInstance(builderType) is TBuilder builder)
        {
            internalManager = ManagerOf(builder);
        }
    }

    public void InitializeBuilder<T>() where T : TBuilder, new() => InitializeBuilder(typeof(T));

    protected abstract TManager ManagerOf(TBuilder builder);
}
