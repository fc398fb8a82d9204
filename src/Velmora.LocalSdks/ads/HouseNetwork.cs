using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>What the six local networks share: their page of the catalogue, the ads they hold, and the player.</summary>
internal abstract class HouseNetwork(string name)
{
    protected const string NoFill = "No fill";
    protected const string PlaybackFailed = "Playback failed";

    private static readonly HousePlacement Unlisted = new() { Outcome = HouseOutcome.NoFill };

    private readonly HashSet<string> _held = [];

    private Dictionary<string, HousePlacement> Placements => HouseAdCatalogue.Current.Networks.GetValueOrDefault(name) ?? [];

    /// <summary>Installs all six.</summary>
    public static void ProvideAll(Run run)
    {
        run.Provide<IFacebookNetwork>(new LocalFacebookNetwork());
        run.Provide<IAdmobNetwork>(new LocalAdmobNetwork());
        run.Provide<IApplovinNetwork>(new LocalApplovinNetwork());
        run.Provide<IIronSourceNetwork>(new LocalIronSourceNetwork());
        run.Provide<IUnityNetwork>(new LocalUnityNetwork());
        run.Provide<IVungleNetwork>(new LocalVungleNetwork());
    }

    /// <summary>Raises events on a thread of the network's own, and waits for it so that a run stays repeatable.</summary>
    protected static void OnNetworkThread(Action raise)
    {
        var thread = new Thread(() => Log.Guard(raise)) { Name = "Ad network", IsBackground = true };
        thread.Start();
        thread.Join();
    }

    protected bool Holds(string id) => _held.Contains(id);

    protected List<string> ListedIds(AdFormat format) =>
        [.. Placements.Where(entry => entry.Value.Format == format).Select(entry => entry.Key)];

    /// <summary>Answers on the main thread, in a later frame, whether the placement filled.</summary>
    protected void Fetch(string id, Action<bool> answer) => HouseAdPlayer.Instance.After(PlacementOf(id).Delay, () =>
    {
        var filled = PlacementOf(id).Outcome != HouseOutcome.NoFill;
        if (filled)
        {
            _held.Add(id);
        }

        answer(filled);
    });

    /// <summary>Uses up the ad held for the id. Both callbacks come on the main thread, after this call.</summary>
    protected void Play(string id, Action started, Action<HouseAdResult> ended)
    {
        if (_held.Remove(id))
        {
            HouseAdPlayer.Instance.Play(new HouseAd(name, PlacementOf(id), started, ended));
        }
    }

    /// <summary>Notes a setting that changes nothing about a local ad.</summary>
    protected void Note(string setting) => Log.Info($"[HouseAds] {name}: {setting}");

    private HousePlacement PlacementOf(string id) => Placements.GetValueOrDefault(id, Unlisted);
}
