namespace Velmora.Platform;

/// <summary>The "admob" ad network. Its events carry no id and come on its own threads.</summary>
public interface IAdmobNetwork
{
    /// <summary>The one rewarded-video object of the run.</summary>
    IAdmobVideo SharedVideo { get; }

    void Initialize(string appId);

    IAdmobInterstitial CreateInterstitial(string adUnitId);
}

/// <summary>What the network's two kinds of ad object share.</summary>
public interface IAdmobAd
{
    /// <summary>The text is the message of <see cref="AdmobAdEvent.FailedToLoad"/>.</summary>
    event Action<AdmobAdEvent, string?>? Raised;

    bool IsLoaded { get; }

    void Show();
}

/// <summary>Holds one rewarded video at a time.</summary>
public interface IAdmobVideo : IAdmobAd
{
    void Load(AdmobRequest request, string adUnitId);
}

/// <summary>One interstitial, from its load to its destruction.</summary>
public interface IAdmobInterstitial : IAdmobAd
{
    void Load(AdmobRequest request);

    /// <summary>No events follow.</summary>
    void Destroy();
}

/// <summary>The options of one load.</summary>
public sealed record AdmobRequest(string? TestDevice);

/// <summary>What happens to an <see cref="IAdmobAd"/>. Only videos are started, rewarded and completed.</summary>
public enum AdmobAdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Started,
    Rewarded,
    Closed,
    Completed,
    LeavingApplication,
}
