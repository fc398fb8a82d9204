namespace Velmora.Service;

/// <summary>Plays each tutorial guide once: when its trigger fires, or as soon afterwards as its conditions hold.</summary>
public sealed partial class GuideService : MonoSingleton<GuideService>, IManager
{
    public const string SeasonGuideConfigPathFormat = "GameData/GuideConfig/Season{0}/";
    public const string CommonGuideConfigPathFormat = "GameData/GuideConfig/Common/";

    private const float CACHE_GUIDE_CHECK_TIME = 0.5f;

    private List<GuideNodeGraph>? _commonGuideConfigs;
    private List<GuideNodeGraph> _guideConfigs = [];

    // The guides that are still to be played, and those of them that have been triggered but could not be shown.
    private List<GuideNodeGraph> _curCheckGuideNodeGraph = [];
    private List<GuideNodeGraph> _cacheGuideNodeGraphs = [];

    private GuideDisplayerData? _guideDisplayerData;
    private float _lastUpdateTime;
    private bool _isOpening;

    /// <summary>While false, no guide is shown or queued.</summary>
    public bool GuideSwitch { get; set; } = true;

    /// <summary>The guide dialog is open, or about to be.</summary>
    public bool InGuide => _isOpening || OpenDialog is not null;

    public int SeasonIndex => Player.Progress.ActiveSeasonIndex;

    private static GuideDialog? OpenDialog => ScreenManager.Existing?.GetDialog<GuideDialog>(DialogID.DialogID_GuideDialog);

    private bool CurHasGuideNodeGraphCheck => _curCheckGuideNodeGraph.Count > 0;

    // A welcome back, or the dialog behind a clock check, would open beneath the guide. An effect on the map hides what guides point at.
    private bool CanShowGuide =>
        !InGuide && !ClockGate.IsChecking && ScreenManager.Instance is { IsWelcomeBackDue: false, IsMapEffectPlaying: false };

    /// <summary>Puts the active season's guides and the common ones at their first steps, and starts listening.</summary>
    public void Initialize()
    {
        _cacheGuideNodeGraphs = [];

        // An open still pending when the screens were rebuilt will not complete, and would hold every guide back.
        _isOpening = false;
        _guideDisplayerData = Player.Progress.UiDisplayer.GuideDisplayerData;
        LoadConfigs();
        FitterFinishedGuideConfigs();
        InitGuideNodeGraph();
        RegisterUpdateCallback();
    }

    /// <summary>Shows the first waiting guide that the event triggers and that can be shown, and queues those before it.</summary>
    public void CheckGuide(object? context)
    {
        if (!GuideSwitch)
        {
            return;
        }

        foreach (var graph in _curCheckGuideNodeGraph)
        {
            if (CheckGuideNodeGraphFinished(graph) || !graph.CheckTriggerGuide(context))
            {
                continue;
            }

            if (CanShowGuide && graph.CheckGuideCondition())
            {
                ShowGuideNodeGraph(graph);
                return;
            }

            CacheTriggerSuccessGuideNodeGraph(graph);
        }
    }

    /// <summary>Records the guide as finished, however far it got, and closes its dialog.</summary>
    public void OnGuideEnd(GuideNodeGraph? graph)
    {
        if (graph is not null)
        {
            _guideDisplayerData?.AddFinishedGuidStepId(graph.GuideId);
            DataStore.Instance.SetDirty();
            _curCheckGuideNodeGraph.Remove(graph);
            _cacheGuideNodeGraphs.Remove(graph);
        }

        CloseGuide();
    }

    /// <summary>Closes the guide dialog, and records nothing.</summary>
    public void CloseGuide() => ScreenManager.Existing?.CloseDialog(DialogID.DialogID_GuideDialog);

    public bool IsFinished(int guideId) => _guideDisplayerData?.IsFinished(guideId) == true;

    protected override void OnFrame()
    {
        _lastUpdateTime += Time.Delta;
        if (_lastUpdateTime > CACHE_GUIDE_CHECK_TIME)
        {
            _lastUpdateTime = 0;
            TryCheckCacheChecks();
        }
    }

    private void LoadConfigs()
    {
        _commonGuideConfigs ??= Resources.LoadAll<GuideNodeGraph>(CommonGuideConfigPathFormat);
        _guideConfigs =
            [.. Resources.LoadAll<GuideNodeGraph>(string.Format(SeasonGuideConfigPathFormat, SeasonIndex)), .. _commonGuideConfigs];
    }

    private void FitterFinishedGuideConfigs() =>
        _curCheckGuideNodeGraph = _guideConfigs.FindAll(graph => !CheckGuideNodeGraphFinished(graph));

    private void InitGuideNodeGraph() => _curCheckGuideNodeGraph.ForEach(graph => graph.InitGuideNodeGraph());

    private bool CheckGuideNodeGraphFinished(GuideNodeGraph graph) => IsFinished(graph.GuideId);

    private void ShowGuideNodeGraph(GuideNodeGraph graph)
    {
        _isOpening = true;
        ScreenManager.Instance.ShowDialogSync<GuideDialog>(DialogID.DialogID_GuideDialog, dialog =>
        {
            _isOpening = false;
            dialog.InitDialog(graph);
        });
    }

    private void CacheTriggerSuccessGuideNodeGraph(GuideNodeGraph graph)
    {
        if (!_cacheGuideNodeGraphs.Contains(graph))
        {
            _cacheGuideNodeGraphs.Add(graph);
        }
    }

    private void TryCheckCacheChecks()
    {
        // A new goal is announced first, or its guide would have the player finish it before it was set.
        if (_cacheGuideNodeGraphs.Count > 0 && GuideSwitch && CanShowGuide && ScreenManager.Instance.NewGoalQueue.Count == 0
            && _cacheGuideNodeGraphs.Find(graph => graph.CheckGuideCondition() && !CheckGuideNodeGraphFinished(graph)) is { } ready)
        {
            ShowGuideNodeGraph(ready);
        }
    }
}
