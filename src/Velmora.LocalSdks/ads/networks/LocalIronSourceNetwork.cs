/*
 * Sends each ad event as JSON to a scene object with a fixed name, where the component from
 * CreateEventReceiver reads it back and raises Raised. That component therefore has to be on the
 * object of that name before events can arrive. Videos are fetched by InitializeDemandOnly and
 * again when a show ends, whereas an interstitial is fetched only when LoadInterstitial asks for
 * it.
 */
using System.Text.Json;
using Velmora.Engine;
using Velmora.Platform;
using static Velmora.Platform.IronSourceEventKind;

namespace Velmora.LocalSdks;

/// <summary>Announces every listed video unasked, and again after each show, through its own receiver in the scene.</summary>
internal sealed class LocalIronSourceNetwork() : HouseNetwork("ironsource"), IIronSourceNetwork
{
    public event Action<IronSourceEvent>? Raised;

    /// <summary>
    /// The lambda looks up Raised at each delivery, so handlers added after the receiver was
    /// created are called as well.
    /// </summary>
    public Component CreateEventReceiver() => new IronSourceEvents { Deliver = adEvent => Raised?.Invoke(adEvent) };

    public void InitializeDemandOnly(string appKey, AdFormat adUnit)
    {
        Note($"started for {adUnit}");
        if (adUnit == AdFormat.Video)
        {
            ListedIds(AdFormat.Video).ForEach(Announce);
        }
    }

    public void SetConsent(bool given) => Note($"consent {given}");

    public void CheckIntegration() => Note("integration checked");

    public void SetPaused(bool paused) => Note($"paused {paused}");

    public bool IsVideoAvailable(string instanceId) => Holds(instanceId);

    public void ShowVideo(string instanceId) => Show(AdFormat.Video, instanceId);

    public void LoadInterstitial(string instanceId) => Fetch(instanceId, filled =>
        Send(AdFormat.Interstitial, instanceId, filled ? Available : LoadFailed, filled ? null : NoFill));

    public bool IsInterstitialReady(string instanceId) => Holds(instanceId);

    public void ShowInterstitial(string instanceId) => Show(AdFormat.Interstitial, instanceId);

    /// <summary>
    /// The method name comes from nameof, so renaming OnEvent keeps sender and receiver together.
    /// </summary>
    private static void Send(AdFormat format, string id, IronSourceEventKind kind, string? error = null) => Run.Current.SendMessage(
        IIronSourceNetwork.ReceiverName,
        nameof(IronSourceEvents.OnEvent),
        JsonSerializer.Serialize(new IronSourceEvent(format, kind, id, error)));

    private void Announce(string id) => Fetch(id, filled => Send(AdFormat.Video, id, filled ? Available : Unavailable));

    /// <summary>
    /// Play has already used up the held ad when a video opens, hence Unavailable; an interstitial
    /// reports ShowSucceeded at that point instead.
    /// </summary>
    private void Show(AdFormat format, string id) => Play(
        id,
        () =>
        {
            Send(format, id, Opened);
            Send(format, id, format == AdFormat.Video ? Unavailable : ShowSucceeded);
        },
        result => OnEnded(format, id, result));

    /// <summary>
    /// A clicked and completed video sends Clicked, Rewarded and Closed. Failed playback sends
    /// ShowFailed with an error text in place of Closed.
    /// </summary>
    private void OnEnded(AdFormat format, string id, HouseAdResult result)
    {
        if (result.WasClicked)
        {
            Send(format, id, Clicked);
        }

        if (result.IsCompleted && format == AdFormat.Video)
        {
            Send(format, id, Rewarded);
        }

        var failed = result.Ending == HouseAdEnding.Failed;
        Send(format, id, failed ? ShowFailed : Closed, failed ? PlaybackFailed : null);
        if (format == AdFormat.Video)
        {
            // The show used up the ad, so without this fetch the video would stay unavailable. Its
            // answer, Available or Unavailable, follows in a later frame.
            Announce(id);
        }
    }

    private sealed class IronSourceEvents : Component
    {
        public Action<IronSourceEvent>? Deliver { get; init; }

        public void OnEvent(string json) => Deliver?.Invoke(JsonSerializer.Deserialize<IronSourceEvent>(json)!);
    }
}
