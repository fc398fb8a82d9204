/*
 * Keeps one content object per listed video and moves it between Waiting, Ready and NoFill.
 * Initialize creates the objects and starts a fetch for each; a show that ends puts its object
 * back to Waiting and fetches again. State changes go through Change, which runs the handlers on
 * the network thread while the main thread waits for them.
 */
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>Fetches every listed placement unasked, and again after each show; calls back on another thread.</summary>
internal sealed class LocalUnityNetwork() : HouseNetwork("unity"), IUnityNetwork
{
    private readonly Dictionary<string, Content> _contents = [];

    public event Action<IUnityContent>? ContentReady;

    public event Action<IUnityContent>? ContentStateChanged;

    public bool IsSupported => true;

    public void SetMetadata(string category, string key, string value) => Note($"{category} {key} {value}");

    public void Initialize(string gameId, bool testMode)
    {
        Note("started");
        foreach (var id in ListedIds(AdFormat.Video))
        {
            // Stored before the fetch is answered, so GetContent finds the object while it is
            // still Waiting.
            Refill(_contents[id] = new Content(this, id));
        }
    }

    public bool IsReady(string placementId) => Holds(placementId);

    public IUnityContent? GetContent(string placementId) => _contents.GetValueOrDefault(placementId);

    private void Refill(Content content) =>
        Fetch(content.PlacementId, filled => Change(content, filled ? UnityContentState.Ready : UnityContentState.NoFill));

    /// <summary>
    /// The state is set before the events, so handlers read the new value; for a filled placement
    /// ContentStateChanged comes before ContentReady.
    /// </summary>
    private void Change(Content content, UnityContentState state) => OnNetworkThread(() =>
    {
        content.State = state;
        ContentStateChanged?.Invoke(content);
        if (state == UnityContentState.Ready)
        {
            ContentReady?.Invoke(content);
        }
    });

    private sealed class Content(LocalUnityNetwork network, string placementId) : IUnityShowableAd
    {
        public string PlacementId => placementId;

        public UnityContentState State { get; set; } = UnityContentState.Waiting;

        /// <summary>
        /// Neither callback comes if no ad is held. At the end, finished runs first, while the
        /// state is still the one from before the show; only then does it become Waiting and the
        /// refill start.
        /// </summary>
        public void Show(Action started, Action<UnityShowResult> finished) =>
            network.Play(placementId, () => OnNetworkThread(started), result =>
            {
                OnNetworkThread(() => finished(result.Ending switch
                {
                    HouseAdEnding.Completed => UnityShowResult.Finished,
                    HouseAdEnding.Skipped => UnityShowResult.Skipped,
                    _ => UnityShowResult.Failed,
                }));
                network.Change(this, UnityContentState.Waiting);
                network.Refill(this);
            });
    }
}
