/*
 * Reports ad outcomes as plain texts to one scene object. Loads go through Fetch and shows through
 * Play, and both end in Send, which passes the texts on in the order given. SetEventReceiver has
 * to come before the first outcome, because Send drops what it gets while no receiver is named.
 */
using Velmora.Engine;
using Velmora.Platform;
using static Velmora.Platform.ApplovinEvents;

namespace Velmora.LocalSdks;

/// <summary>Bare event texts, sent to a scene object by its name.</summary>
internal sealed class LocalApplovinNetwork() : HouseNetwork("applovin"), IApplovinNetwork
{
    private string? _receiver;

    public void SetVerboseLogging(bool enabled) => Note($"verbose logging {enabled}");

    public void SetConsent(bool given) => Note($"consent {given}");

    public void SetSdkKey(string key) => Note("key set");

    public void Initialize() => Note("started");

    public void SetEventReceiver(string objectName) => _receiver = objectName;

    public void SetTestAds(bool enabled) => Note($"test ads {enabled}");

    public void LoadRewarded(string zoneId) => Fetch(zoneId, filled => Send(filled ? RewardedLoaded : RewardedLoadFailed));

    public bool IsRewardedReady(string zoneId) => Holds(zoneId);

    /// <summary>
    /// Does nothing, and sends no event, when the zone holds no ad, since Play then ignores the
    /// call.
    /// </summary>
    public void ShowRewarded(string zoneId) => Play(zoneId, () => Send(VideoBegan, RewardedDisplayed), result =>
    {
        // Gives one verdict per show, failed playback falling to the last case. A clicked and
        // completed video sends Clicked, VideoStopped, RewardApproved, RewardedHidden.
        var verdict = result.Ending switch
        {
            HouseAdEnding.Completed => RewardApproved,
            HouseAdEnding.Skipped => ClosedEarly,
            _ => RewardTimedOut,
        };
        Send(result.WasClicked ? Clicked : null, VideoStopped, verdict, RewardedHidden);
    });

    public void PreloadInterstitial(string zoneId) => Fetch(zoneId, filled => Send(filled ? InterstitialLoaded : InterstitialLoadFailed));

    public bool HasPreloadedInterstitial(string zoneId) => Holds(zoneId);

    public void ShowInterstitial(string zoneId) => Play(
        zoneId,
        () => Send(VideoBegan, InterstitialDisplayed),
        result => Send(result.WasClicked ? Clicked : null, VideoStopped, InterstitialHidden));

    /// <summary>
    /// Null stands for an event that did not happen; OfType leaves it out, so callers can list a
    /// conditional event in its place.
    /// </summary>
    private void Send(params string?[] events)
    {
        if (_receiver is not null)
        {
            foreach (var text in events.OfType<string>())
            {
                Run.Current.SendMessage(_receiver, ReceiverMethod, text);
            }
        }
    }
}
