namespace OrvoAdsPlatform;

public delegate void ApplovinEventObserver(string ev);

public delegate void ApplicationPauseHandler(bool pauseStatus);

/// <summary>The adapters' foothold in the scene: it takes messages by name, forwards pauses and runs their routines.</summary>
public sealed class AdSdkInitializationCoordinator : MonoSingleton<AdSdkInitializationCoordinator>
{
    private OrvoAdsMainThreadDispatcher dispatcher = null!;
    private ApplicationPauseHandler? appPauseHandlers;
    private bool hasIronSourceBridge;
    private ApplovinEventObserver? applovinObservers;

    public void AddApplovinEventsObserver(ApplovinEventObserver observer) => applovinObservers += observer;

    public void RemoveApplovinEventsObserve(ApplovinEventObserver observer) => applovinObservers -= observer;

    /// <summary>Called by name, as <see cref="ApplovinEvents.ReceiverMethod"/>, from any thread.</summary>
    public void onAppLovinEventReceived(string ev) => dispatcher.Enqueue(() => mHandlerApploveinEvents(ev));

    public void AddIronSourceBridge()
    {
        if (!hasIronSourceBridge)
        {
            var bridge = SceneObject.Create(IIronSourceNetwork.ReceiverName);
            bridge.AddComponent(App.Service<IIronSourceNetwork>().CreateEventReceiver());

            // It is made while the loading scene is up, and must not be unloaded with it.
            bridge.KeepAcrossScenes();
            hasIronSourceBridge = true;
        }
    }

    public void AddApplicationPauseHandler(ApplicationPauseHandler handler) => appPauseHandlers += handler;

    public void RemoveApplicationPauseHandler(ApplicationPauseHandler handler) => appPauseHandlers -= handler;

    public void BeginRoutine(IEnumerator routine) => dispatcher.Enqueue(() => StartRoutine(routine));

    protected override void OnCreated() => dispatcher = OrvoAdsMainThreadDispatcher.Instance;

    protected override void OnAppPause(bool paused) => appPauseHandlers?.Invoke(paused);

    private void mHandlerApploveinEvents(string ev) => applovinObservers?.Invoke(ev);
}
