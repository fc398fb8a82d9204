namespace Velmora.Platform;

/// <summary>The "ironsource" ad network, asked by instance id. It fetches videos by itself and announces them.</summary>
public interface IIronSourceNetwork
{
    /// <summary>The name of the scene object that the network sends its events to.</summary>
    const string ReceiverName = "IronSourceEvents";

    /// <summary>May come on any thread.</summary>
    event Action<IronSourceEvent>? Raised;

    /// <summary>The component that belongs on the object named <see cref="ReceiverName"/>.</summary>
    Component CreateEventReceiver();

    void InitializeDemandOnly(string appKey, AdFormat adUnit);

    void SetConsent(bool given);

    void CheckIntegration();

    void SetPaused(bool paused);

    bool IsVideoAvailable(string instanceId);

    void ShowVideo(string instanceId);

    void LoadInterstitial(string instanceId);

    bool IsInterstitialReady(string instanceId);

    void ShowInterstitial(string instanceId);
}

/// <summary>What happened to one instance.</summary>
public sealed record IronSourceEvent(AdFormat Format, IronSourceEventKind Kind, string InstanceId, string? Error = null);

/// <summary>The kinds of <see cref="IronSourceEvent"/>.</summary>
public enum IronSourceEventKind
{
    /// <summary>A video became available, or an interstitial is ready.</summary>
    Available,
    Unavailable,
    LoadFailed,
    Opened,
    ShowSucceeded,
    ShowFailed,
    Clicked,
    Rewarded,
    Closed,
}
