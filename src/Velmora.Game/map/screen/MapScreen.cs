namespace Velmora.View;

/// <summary>The main screen: the season's road with its businesses, stage and scenery, under the goal list.</summary>
public sealed partial class MapScreen : ScreenBase
{
    private const float FirstNewGoalDelay = 1;

    /// <summary>How far below the goals header the map opens what a business gives to read.</summary>
    private const float HeaderClearance = 24;

    [Authored] private GoalDisplay _goalDisplayView = null!;
    [Authored] private MultiButton _multiButButton = null!;
    [Authored] private MapScreenBusinessPanel _mapScreenBusinessPanel = null!;
    [Authored] private MapRoad _mapRoad = null!;
    [Authored] private MapElements _mapElements = null!;
    [Authored] private SceneObject _mapContent = null!;
    [Authored] private MapNotificationsPanel _mapNotificationsPanel = null!;
    [Authored] private ScrollViewAutoScroll _mapScrollViewAutoScroll = null!;
    [Authored] private MapCustomersPanel _mapCustomersPanel = null!;
    [Authored] private MapStagePanel _mapStagePanel = null!;
    [Authored] private MapBusinessLandPanel _businessLandPanel = null!;
    [Authored] private SceneObject _breakPointRewardLayer = null!;
    [Authored] private FreebonusDisplay _freebonusDisplay = null!;

    private bool _hasTryShowNewGoalDialog;

    public event Action<Business>? OnBusinessProductionCompletedCallback;

    public event Action? onScrollMap;

    public MapRoad MapRoad => _mapRoad;
    public MapCustomersPanel MapCustomersPanel => _mapCustomersPanel;
    public MapScreenBusinessPanel MapScreenBusinessPanel => _mapScreenBusinessPanel;
    public MapNotificationsPanel MapNotificationsPanel => _mapNotificationsPanel;
    public ScrollViewAutoScroll MapScrollViewAutoScroll => _mapScrollViewAutoScroll;
    public MapElements MapElements => _mapElements;
    public MapStagePanel MapStagePanel => _mapStagePanel;
    public SceneObject BreakPointRewardLayer => _breakPointRewardLayer;
    public FreebonusDisplay FreebonusDisplay => _freebonusDisplay;

    /// <summary>Whether the topmost business stands right of the road, as it does when their number is even.</summary>
    public bool IsMapRoght => BusinessService.Instance.ActiveBusinessesInMap.Count % 2 == 0;

    /// <summary>True clears the map of the goal list, the multi-buy button and the arrows.</summary>
    public bool FullScreen
    {
        set
        {
            _goalDisplayView.SetActive(!value);
            _multiButButton.SetActive(!value);
            _mapNotificationsPanel.SetActive(!value);
        }
    }

    public override void Initialize()
    {
        // Everything else takes its place from the road, and the lands and decorations from the business widgets.
        _mapRoad.StepUp(BusinessService.Instance.ActiveBusinessesInMap.Count);
        _mapContent.Height = _mapRoad.GetMapContentHeight();
        _mapCustomersPanel.Owner.Size = _mapStagePanel.Owner.Size = _businessLandPanel.Owner.Size = _mapRoad.Owner.Size;
        _mapStagePanel.StepUp();
        StepupBusinessDisplay();
        _businessLandPanel.Init();
        _mapElements.StepUp(Player.Progress.ActiveSeasonIndex);
        _goalDisplayView.StepUp();
        _multiButButton.Initialized();
        OpenAtTheStage();

        _mapScrollViewAutoScroll.ScrollRect.Changed += HandleScroll;
        CharacterService.Instance.OnNewCharacterUnlocked += OnNewCharacterUnlocked;
        TradeService.Instance.OnTradeStateChanged += OnTradeStateChanged;
        OnTradeStateChanged(false);
    }

    public override void OnScreenEnter()
    {
        base.OnScreenEnter();
        AudioService.Instance.PlayBackgroundMusic(UIConfigService.Instance.AudioSetting.MapMusicLoop, 1);
        if (!_hasTryShowNewGoalDialog)
        {
            _hasTryShowNewGoalDialog = true;
            StartRoutine(DelayTryShowNewGoalDialog());
        }
    }

    public void OnBusinessProductionCompleted(Business business) => OnBusinessProductionCompletedCallback?.Invoke(business);

    public void ReScrollViewToBusinessImmediately(int businessId)
    {
        if (_mapScreenBusinessPanel.GetBusinessItem(businessId) is { } item)
        {
            _mapScrollViewAutoScroll.ScrollToFrameImmediately(item.Owner, null);
        }
    }

    protected override void OnDestroyed()
    {
        CharacterService.Instance.OnNewCharacterUnlocked -= OnNewCharacterUnlocked;
        TradeService.Instance.OnTradeStateChanged -= OnTradeStateChanged;
    }

    // At the stage, raised as far as it takes for no business's controls or indicator to be cut by the goals header: at a
    // chapter's start, the next plot's Build panel. What lies wholly under the header is left for the player to scroll to.
    private void OpenAtTheStage()
    {
        _mapScrollViewAutoScroll.ReScrollViewToBottomImmediately();
        var edge = _goalDisplayView.Owner.WorldBounds.YMin;
        var line = edge - HeaderClearance / Screen.PixelsPerUnit;
        var controls = _mapScreenBusinessPanel.GetBusinessItemsInMap().SelectMany(item => item.ControlBounds()).ToList();
        var lowered = 0f;
        while (controls.Where(bounds => bounds.YMin - lowered < edge && bounds.YMax - lowered > line)
            .Select(bounds => bounds.YMax - lowered - line).DefaultIfEmpty().Max() is > 0 and var cut)
        {
            lowered += cut;
        }

        var (viewport, content) = (_mapScrollViewAutoScroll.ScrollRect.Viewport, _mapScrollViewAutoScroll.ScrollRect.Content);
        var down = viewport.ToLocal(new Vector2(0, lowered)).Y - viewport.ToLocal(Vector2.Zero).Y;
        var range = content.Height - viewport.Height;
        _mapScrollViewAutoScroll.VerticalNormalizedPosition = range > 0 ? Math.Min(1, down / range) : 0;
    }

    private void StepupBusinessDisplay() => _mapScreenBusinessPanel.StepUp(BusinessService.Instance.ActiveBusinessesInMap);

    private void HandleScroll(Vector2 position) => onScrollMap?.Invoke();

    private void OnTradeStateChanged(bool available) => _mapStagePanel.RefreshCardTradeColaIndicatorState();

    private void OnNewCharacterUnlocked(Character? character)
    {
        if (character?.CharacterConfig.InfluenceType == InfluenceType.Fight)
        {
            _mapStagePanel.OnFightCharacterUnlocked(character);
        }
    }

    private IEnumerator DelayTryShowNewGoalDialog()
    {
        yield return Wait.Seconds(FirstNewGoalDelay);
        _goalDisplayView.TryShowFirstNewGoalDialog();
    }
}
