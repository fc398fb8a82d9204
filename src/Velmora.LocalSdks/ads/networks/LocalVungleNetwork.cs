/*
 * Reports start, load and show outcomes through events that carry the placement id where there is
 * one. Loading and playing go through Fetch and Play, and a placement has to be loaded again after
 * each play, because nothing here refills it.
 */
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>Takes a moment to start, knows no formats, and calls back on another thread.</summary>
internal sealed class LocalVungleNetwork() : HouseNetwork("vungle"), IVungleNetwork
{
    private const float StartSeconds = 0.1f;

    public event Action? StartDone;

    public event Action<string, bool>? PlayableStateChanged;

    public event Action<string>? AdStarted;

    public event Action<string, VungleFinish>? AdFinished;

    public void UpdateConsent(bool accepted, string version) => Note($"consent {accepted}, version {version}");

    /// <summary>
    /// StartDone is read only once the delay is over, so a handler added right after this call is
    /// still told.
    /// </summary>
    public void Initialize(string appId) => HouseAdPlayer.Instance.After(StartSeconds, () => OnNetworkThread(() => StartDone?.Invoke()));

    public void Pause() => Note("paused");

    public void Resume() => Note("resumed");

    public bool IsAdAvailable(string placementId) => Holds(placementId);

    /// <summary>
    /// A load that finds no ad raises the same event with false.
    /// </summary>
    public void LoadAd(string placementId) =>
        Fetch(placementId, filled => OnNetworkThread(() => PlayableStateChanged?.Invoke(placementId, filled)));

    /// <summary>
    /// Failed playback has no event of its own; AdFinished reports just the two flags.
    /// </summary>
    public void PlayAd(string placementId) => Play(
        placementId,
        () => OnNetworkThread(() => AdStarted?.Invoke(placementId)),
        result => OnNetworkThread(() => AdFinished?.Invoke(placementId, new VungleFinish(result.IsCompleted, result.WasClicked))));
}
