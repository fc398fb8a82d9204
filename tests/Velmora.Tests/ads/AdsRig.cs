using System.Text.RegularExpressions;
using OrvoAdsHelper;
using OrvoAdsMediation;
using OrvoClient;
using Velmora.Harness;
using Velmora.LocalSdks;

namespace Velmora.Tests.Ads;

/// <summary>The facade over the local networks and the shipped configuration, without the rest of the game.</summary>
internal sealed class AdsRig : EngineDriver
{
    public AdsRig(DriverOptions? options = null) : base(options)
    {
        LocalPlatform.Install(Run);
        DebugEventLogManager.EnableDebugLog();
        Config = AdJson.Read<OrvoRemoteConfig>(Resources.Require<TextAsset>("Local/remote_config").Text)!;
    }

    public OrvoRemoteConfig Config { get; }

    public AdsMediationService Ads => AdsMediationService.Instance;

    /// <summary>What the listeners heard, as "place plays", "place paid" and "place unpaid".</summary>
    public List<string> Heard { get; } = [];

    public static HousePlacement Placement(string id) => HouseAdCatalogue.Current.Networks[id.Split('-')[0]][id];

    /// <summary>The placement ids of the debug log's lines of one stage.</summary>
    public static List<string> Ids(AdLogStage stage, bool video = true)
    {
        var log = DebugEventLogManager.Instance;
        var text = video ? log.GetVideoLogs(stage.ToString()) : log.GetInterstitialLogs(stage.ToString());
        return [.. Regex.Matches(text, @", \w+, ([\w-]+)").Select(match => match.Groups[1].Value)];
    }

    /// <summary>The debug log's stages of a show, start and impression, in the order in which they were reported.</summary>
    public static List<AdLogStage> ShowStages(bool video = true)
    {
        var log = DebugEventLogManager.Instance;
        return [.. (video ? log.VideoLogList : log.InterstitialLogList)
            .Select(line => line.status)
            .Where(stage => stage is AdLogStage.PlayOK or AdLogStage.Impression)];
    }

    /// <summary>Starts with these video sources alone, and waits until each has answered.</summary>
    public AdsRig Start(params string[] sources)
    {
        Initialize(sources);
        Play(1);
        return this;
    }

    /// <summary>Starts with these video sources alone, and lets no frame pass.</summary>
    public void Initialize(params string[] sources)
    {
        Config.video_config!.placement_config!.global = [.. sources];
        var sdks = Config.video_config!.sdk_config!;
        foreach (var network in sdks.GetType().GetProperties().Where(network => !sources.Any(source => source.StartsWith(network.Name))))
        {
            network.SetValue(sdks, null);
        }

        InitializeAsConfigured();
    }

    public AdsRig StartAsConfigured()
    {
        InitializeAsConfigured();
        Play(1);
        return this;
    }

    public AdListener Listener(string place) => new()
    {
        OnAdWillPlay = () => Heard.Add($"{place} plays"),
        OnAdDismiss = paid => Heard.Add($"{place} {(paid ? "paid" : "unpaid")}"),
    };

    public void Open(string place = "offer")
    {
        Ads.ShowVideo(place, Listener(place));
        StepUntil(() => Run.Takeover != null, seconds: 0.2);
    }

    /// <summary>Lets the ad end, and the next one load.</summary>
    public void SitOut()
    {
        StepUntil(() => Run.Takeover == null);
        Play(1);
    }

    public void Watch()
    {
        Open();
        SitOut();
    }

    /// <summary>Moves the clock on, asks as a view would, and gives a request time to be answered.</summary>
    public void AskAfter(double seconds)
    {
        Step(TimeSpan.FromSeconds(seconds));
        _ = Ads.CanShowVideoAd;
        Play(1);
    }

    private void InitializeAsConfigured()
    {
        OrvoConfigCache.Instance.ReloadConfig(Config);
        Ads.Initialize();
    }
}
