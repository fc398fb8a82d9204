namespace Velmora.Platform;

/// <summary>The "facebook" ad network: one ad object per load, whose events come on the main thread.</summary>
public interface IFacebookNetwork
{
    void AddTestDevice(string device);

    IFacebookAd CreateRewardedVideo(string placementId);

    IFacebookAd CreateInterstitial(string placementId);
}

/// <summary>One ad, from its load to its release.</summary>
public interface IFacebookAd
{
    /// <summary>The text is the error of <see cref="FacebookAdEvent.FailedWithError"/>.</summary>
    event Action<FacebookAdEvent, string?>? Raised;

    /// <summary>Holds a loaded ad that has neither been shown nor expired.</summary>
    bool IsValid { get; }

    /// <summary>Events are delivered through this object, and only while it lives.</summary>
    void Register(SceneObject receiver);

    void Load();

    void Show();

    /// <summary>No events follow.</summary>
    void Release();
}

/// <summary>What happens to an <see cref="IFacebookAd"/>. Only videos fail without an error or are completed.</summary>
public enum FacebookAdEvent
{
    Loaded,
    FailedWithError,
    WillLogImpression,
    FailedWithoutError,
    Clicked,
    WillClose,
    Completed,
    Closed,
    HostDestroyed,
}
