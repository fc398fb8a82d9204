/*
 * Gives out ad objects that load and show through HouseNetwork and report through Raised. An
 * outcome is posted to the run first and reaches the handlers only if the registered receiver is
 * alive by then, so Register has to come before events are expected. Each object keeps its own
 * expiry, while the network keeps the held ad by id.
 */
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>One object per ad, events on the main thread, and ads that expire.</summary>
internal sealed class LocalFacebookNetwork() : HouseNetwork("facebook"), IFacebookNetwork
{
    private const double ValidSeconds = 3600;

    public void AddTestDevice(string device) => Note($"test device {device}");

    public IFacebookAd CreateRewardedVideo(string placementId) => new Ad(this, WithoutTestPrefix(placementId), AdFormat.Video);

    public IFacebookAd CreateInterstitial(string placementId) => new Ad(this, WithoutTestPrefix(placementId), AdFormat.Interstitial);

    /// <summary>
    /// Keeps what follows the last '#': "TEST#42" becomes "42". Without a '#' the index is -1, the
    /// slice starts at 0 and the whole id stays.
    /// </summary>
    private static string WithoutTestPrefix(string placementId) => placementId[(placementId.LastIndexOf('#') + 1)..];

    private sealed class Ad(LocalFacebookNetwork network, string id, AdFormat format) : IFacebookAd
    {
        private SceneObject? _receiver;
        private double _expiry;

        public event Action<FacebookAdEvent, string?>? Raised;

        public bool IsValid => network.Holds(id) && Time.Real < _expiry;

        public void Register(SceneObject receiver) => _receiver = receiver;

        public void Load() => network.Fetch(id, filled =>
        {
            // Counts from the answer, not from the call to Load: an answer at second 100 makes the
            // ad valid until 3700.
            _expiry = Time.Real + ValidSeconds;
            Raise(filled ? FacebookAdEvent.Loaded : FacebookAdEvent.FailedWithError, filled ? null : NoFill);
        });

        public void Show() => network.Play(id, () => Raise(FacebookAdEvent.WillLogImpression), OnEnded);

        public void Release() => _receiver = null;

        private void OnEnded(HouseAdResult result)
        {
            if (result.WasClicked)
            {
                Raise(FacebookAdEvent.Clicked);
            }

            // A failed show ends here, without WillClose or Closed, and the event that tells of it
            // depends on the format.
            if (result.Ending == HouseAdEnding.Failed)
            {
                Raise(format == AdFormat.Video ? FacebookAdEvent.FailedWithoutError : FacebookAdEvent.HostDestroyed);
                return;
            }

            if (result.IsCompleted && format == AdFormat.Video)
            {
                Raise(FacebookAdEvent.Completed);
            }

            Raise(FacebookAdEvent.WillClose);
            Raise(FacebookAdEvent.Closed);
        }

        /// <summary>
        /// The receiver is checked when the posted action runs, not when it is queued, so an event
        /// still waiting is dropped if the receiver dies first.
        /// </summary>
        private void Raise(FacebookAdEvent adEvent, string? error = null) => Run.Current.Post(() =>
        {
            if (_receiver.IsAlive())
            {
                Raised?.Invoke(adEvent, error);
            }
        });
    }
}
