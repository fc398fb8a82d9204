/*
 * Turns the fetch and play steps of HouseNetwork into typed events on an ad object. Load leads
 * through Fetch, and Show through Play, to Raise, which runs the handlers while the main thread
 * waits, so a handler must not wait for the main thread itself. Held ads are kept per id in the
 * network, not per object.
 */
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>One shared video object, and events without an id on another thread.</summary>
internal sealed class LocalAdmobNetwork() : HouseNetwork("admob"), IAdmobNetwork
{
    public IAdmobVideo SharedVideo => field ??= new Ad(this, AdFormat.Video, id: "");

    public void Initialize(string appId) => Note("started");

    public IAdmobInterstitial CreateInterstitial(string adUnitId) => new Ad(this, AdFormat.Interstitial, adUnitId);

    private sealed class Ad(LocalAdmobNetwork network, AdFormat format, string id) : IAdmobVideo, IAdmobInterstitial
    {
        public event Action<AdmobAdEvent, string?>? Raised;

        public bool IsLoaded => network.Holds(id);

        public void Load(AdmobRequest request, string adUnitId)
        {
            // Replaces the captured constructor parameter, so that IsLoaded, Show and a later Load
            // without an id use this unit too.
            id = adUnitId;
            Load(request);
        }

        public void Load(AdmobRequest request) =>
            network.Fetch(id, filled => Raise(filled ? AdmobAdEvent.Loaded : AdmobAdEvent.FailedToLoad, filled ? null : NoFill));

        public void Show() => network.Play(id, OnStarted, OnEnded);

        /// <summary>
        /// Cancels neither a fetch nor a show under way: their events still come, but find no
        /// handler.
        /// </summary>
        public void Destroy() => Raised = null;

        private void OnStarted()
        {
            Raise(AdmobAdEvent.Opening);
            if (format == AdFormat.Video)
            {
                Raise(AdmobAdEvent.Started);
            }
        }

        /// <summary>
        /// A clicked and completed video gives LeavingApplication, Completed, Rewarded, Closed; an
        /// ad neither clicked nor completed gives Closed alone.
        /// </summary>
        private void OnEnded(HouseAdResult result)
        {
            if (result.WasClicked)
            {
                Raise(AdmobAdEvent.LeavingApplication);
            }

            if (result.IsCompleted && format == AdFormat.Video)
            {
                Raise(AdmobAdEvent.Completed);
                Raise(AdmobAdEvent.Rewarded);
            }

            Raise(AdmobAdEvent.Closed);
        }

        private void Raise(AdmobAdEvent adEvent, string? message = null) => OnNetworkThread(() => Raised?.Invoke(adEvent, message));
    }
}
