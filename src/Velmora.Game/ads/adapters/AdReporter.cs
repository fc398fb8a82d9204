/*
 * Passes an ad adapter's events on to the core of one ad format, adding the network that they came
 * from. Adapters call the same abstract methods for both formats, and the two nested classes map
 * them to the video or the interstitial delegate of an OrvoAdTurk. The delegate is read anew for
 * each call, so a reporter may exist before its format is set up; until then its events are
 * dropped.
 */
using OrvoInterstitialAds;
using OrvoVideoAds;

namespace OrvoAdsPlatform;

/// <summary>An adapter's line to one format's core, so that logic which both formats share is written once.</summary>
public abstract class AdReporter
{
    /// <summary>False until the format has been set up with settings; nothing may be loaded before that.</summary>
    public abstract bool IsConnected { get; }

    public abstract void Requested(string? id);

    public abstract void Loaded(string? id);

    public abstract void LoadFailed(string? id, string? error);

    /// <summary>
    /// A null error announces a show that is starting; a text reports that it could not start.
    /// </summary>
    public abstract void WillShow(string? id, string? error = null);

    public abstract void Impression(string? id);

    public abstract void Clicked(string? id);

    /// <summary>
    /// The reward reaches the core for videos only; the interstitial version ignores it.
    /// </summary>
    public abstract void Closed(string? id, bool rewarded = false);

    /// <summary>For networks that have one event for both the start and the impression.</summary>
    public void Started(string? id)
    {
        // The core hears of the start before the impression, as it would from a network with
        // separate events.
        WillShow(id);
        Impression(id);
    }

    public void NotPlayable(string? id) => WillShow(id, "not playable");

    internal sealed class ForVideos(OrvoAdTurk turk) : AdReporter
    {
        public override bool IsConnected => Core is not null;

        /// <summary>
        /// Platform has to match a member name of the enum exactly, case included, or the parse
        /// throws. It is not evaluated while Core is null, since the conditional call skips its
        /// arguments too.
        /// </summary>
        private OrvoVideoAdType Network => Enum.Parse<OrvoVideoAdType>(turk.Platform);

        private ILwRewardVideoManager? Core => turk.VideoDelegate;

        public override void Requested(string? id) => Core?.videoDidRequest(Network, id);

        public override void Loaded(string? id) => Core?.videoLoaded(Network, id);

        public override void LoadFailed(string? id, string? error) => Core?.videoDidLoadFailed(Network, id, error);

        public override void WillShow(string? id, string? error = null) => Core?.videoWillStart(Network, id, error);

        public override void Impression(string? id) => Core?.videoDidImpression(Network, id);

        public override void Clicked(string? id) => Core?.videoDidClick(Network, id);

        public override void Closed(string? id, bool rewarded = false) => Core?.videoClosedWithReward(Network, id, rewarded);
    }

    internal sealed class ForInterstitials(OrvoAdTurk turk) : AdReporter
    {
        public override bool IsConnected => Core is not null;

        /// <summary>
        /// Parsed against this format's own enum, so a platform that serves both formats needs its
        /// name in both.
        /// </summary>
        private DvInterstitialAdPlatform Network => Enum.Parse<DvInterstitialAdPlatform>(turk.Platform);

        private IDvInterstitialAdDelegate? Core => turk.InterstitialDelegate;

        public override void Requested(string? id) => Core?.InterstitialAdDidRequest(Network, id);

        public override void Loaded(string? id) => Core?.InterstitialAdLoaded(Network, id);

        public override void LoadFailed(string? id, string? error) => Core?.InterstitialAdFailToLoad(Network, id, error);

        public override void WillShow(string? id, string? error = null) => Core?.InterstitialAdWillShow(Network, id, error);

        public override void Impression(string? id) => Core?.InterstitialAdDidImpression(Network, id);

        public override void Clicked(string? id) => Core?.InterstitialAdDidClick(Network, id);

        public override void Closed(string? id, bool rewarded = false) => Core?.InterstitialAdDidClose(Network, id);
    }
}
