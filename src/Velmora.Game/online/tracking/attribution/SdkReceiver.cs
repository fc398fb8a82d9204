namespace OrvoLaunch;

/// <summary>A part of the loading scene that stays for the whole run. The copy that a restart brings removes itself.</summary>
public abstract class SdkReceiver<TSelf> : Component
{
    protected sealed override void OnCreated()
    {
        var first = PerRun<First>.Value;
        if (first.Component.IsAlive())
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        first.Component = this;
        Owner.KeepAcrossScenes();
        OnKept();
    }

    /// <summary>The creation hook of the one copy that stays.</summary>
    protected virtual void OnKept()
    {
    }

    private sealed class First
    {
        public Component? Component;
    }
}
