namespace Velmora.Platform;

/// <summary>The "vungle" ad network. It knows placements but no formats, and its events come on its own threads.</summary>
public interface IVungleNetwork
{
    event Action? StartDone;

    /// <summary>The answer to a load: the placement id, and whether it can be played.</summary>
    event Action<string, bool>? PlayableStateChanged;

    event Action<string>? AdStarted;

    event Action<string, VungleFinish>? AdFinished;

    void UpdateConsent(bool accepted, string version);

    void Initialize(string appId);

    void Pause();

    void Resume();

    bool IsAdAvailable(string placementId);

    void LoadAd(string placementId);

    void PlayAd(string placementId);
}

/// <summary>How a show ended.</summary>
public readonly record struct VungleFinish(bool IsCompletedView, bool WasCallToActionClicked);
