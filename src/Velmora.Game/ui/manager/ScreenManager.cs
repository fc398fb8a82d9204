namespace Velmora.View;

/// <summary>Owns the interface: the root canvas, the four screens, the HUD, the dim overlay and every dialog.</summary>
public sealed partial class ScreenManager : MonoSingleton<ScreenManager>
{
    private const float OverlayAlpha = 0.6f;

    private readonly ScreenSlot _map = new("Prefabs/Screens/MapScreen");
    private readonly ScreenSlot _character = new("Prefabs/Screens/CharacterScreen");
    private readonly ScreenSlot _business = new("Prefabs/Screens/BusinessScreen");
    private readonly ScreenSlot _store = new("Prefabs/Screens/StoreScreen");

    [Authored] private Canvas _rootCanvas = null!;
    [Authored] private Image _overlay = null!;
    [Authored] private SceneObject _dialogContainer = null!;
    [Authored] private ResourcesReferencePrefab _mainHudTemplate = "Prefabs/MainHud";

    private SceneObject? _mainHudGo;
    private ScreenID _previousScreenID;

    public delegate void ScreenTransitionAction(ScreenID previousScreenID, ScreenID currentScreenID);

    public event ScreenTransitionAction? onScreenTransitionStarted;

    public event ScreenTransitionAction? onScreenTransitionFinished;

    /// <summary>Raised once the screens and the HUD stand and the map is shown.</summary>
    public event Action? OnScreenBuildCompleted;

    public ScreenID currentScreenID { get; private set; }

    public MapScreen MapScreen => (MapScreen)_map.Screen!;

    public CharacterScreen CharacterScreen => (CharacterScreen)_character.Screen!;

    public BusinessScreen BusinessScreen => (BusinessScreen)_business.Screen!;

    public Canvas RootCanvas => _rootCanvas;

    public float UIRootCanvasScale => _rootCanvas.Owner.LocalScale.X;

    private ScreenBase? CurrentScreen => GetScreenFromScreenID(currentScreenID);

    public ScreenBase? GetScreenFromScreenID(ScreenID screenId) => screenId switch
    {
        ScreenID.Map => _map.LiveScreen,
        ScreenID.Swag or ScreenID.Business => _business.LiveScreen,
        ScreenID.Character => _character.LiveScreen,
        ScreenID.Store => _store.LiveScreen,
        _ => null,
    };

    public ScreenID GetScreenIDFromScreen(ScreenBase? screen) => screen is null
        ? ScreenID.None
        : Array.Find([ScreenID.Map, ScreenID.Business, ScreenID.Character, ScreenID.Store], id => GetScreenFromScreenID(id) == screen);

    /// <summary>Builds the four screens and leaves them hidden. Run it to its end, then call <see cref="AfterScreensInited"/>.</summary>
    public IEnumerator RebuildScreens()
    {
        ResetDialogBookkeeping();
        MultiBuyService.Instance.Initialize();
        currentScreenID = ScreenID.None;
        ScreenSlot[] slots = [_map, _character, _business, _store];
        Array.ForEach(slots, slot => slot.IsInited = false);
        Array.ForEach(slots, slot => TaskManager.CreateTask(InitScreen(slot)).Start());
        yield return Wait.Until(() => Array.TrueForAll(slots, slot => slot.IsInited));
    }

    public void AfterScreensInited()
    {
        if (!_mainHudGo.IsAlive())
        {
            _mainHudGo = Resources.Require<SceneObject>(_mainHudTemplate.path).Instantiate(_rootCanvas.Owner);
        }

        ShowScreen(ScreenID.Map, false);
        HideOverlay();
        OnScreenBuildCompleted?.Invoke();
        CheckWelcomeBack(BusinessService.Instance.AwayReward);
        BusinessService.Instance.OnObtainedAwayReward = CheckWelcomeBack;
    }

    /// <summary>Switches the current screen. The map is never left: it stays active beneath the others.</summary>
    public void ShowScreen(ScreenID screenId, bool switchHudBottom)
    {
        if (screenId == currentScreenID)
        {
            return;
        }

        if (currentScreenID != ScreenID.Map && CurrentScreen is { } left)
        {
            left.OnScreenExit();
            left.SetActive(false);
        }

        (_previousScreenID, currentScreenID) = (currentScreenID, screenId);
        if (CurrentScreen is { } entered)
        {
            entered.SetActive(true);
            entered.OnScreenEnter();
            entered.Owner.AnchoredPosition = Vector2.Zero;
        }

        onScreenTransitionStarted?.Invoke(_previousScreenID, currentScreenID);
        onScreenTransitionFinished?.Invoke(_previousScreenID, currentScreenID);
        if (switchHudBottom)
        {
            HudManager.Existing?.HudBottomView.SwitchScreen(screenId);
        }
    }

    public void ShowOverlay() => ShowOverlay(Color.Black, OverlayAlpha);

    public void ShowOverlay(Color color, float alpha)
    {
        _overlay.SetActive(true);
        _overlay.Color = color.WithAlpha(alpha);
    }

    public void HideOverlay() => _overlay.SetActive(false);

    /// <summary>Clears the screens and the season's view state ahead of a rebuild.</summary>
    public void OnChapterChanged()
    {
        ClearScreens();
        HudManager.Existing?.CancelSelectBottomMenu();
        _depthIncrementDic.Clear();

        // A goal of the chapter just left would otherwise be introduced over the curtains.
        NewGoalQueue.Clear();

        // The last town's scenery is not drawn again.
        Resources.UnloadUnusedAssets();
    }

    /// <summary>The map and the business gallery are made anew for each season; the other two screens survive.</summary>
    public void ClearScreens()
    {
        LiveMap?.MapRoad.Recycle();
        LiveMap?.MapElements.Recycle();
        _map.Discard();
        _business.Discard();
        _character.LiveScreen?.OnChapterChanged();
        _store.LiveScreen?.OnChapterChanged();
        HideOverlay();
    }

    protected override void OnCreated()
    {
        // A restart loads the main scene again, and with it a second canvas.
        if (Instance != this)
        {
            Enabled = false;
            Owner.Root.Destroy();
            return;
        }

        Owner.KeepAcrossScenes();
        ResetDialogBookkeeping();
        if (Run.Current.Library.PreparesArt)
        {
            StartRoutine(PrepareDialogs());
        }
    }

    private IEnumerator InitScreen(ScreenSlot slot)
    {
        // A screen that fails to build is logged, and must not hold up the others for ever.
        Log.Guard(slot.Build, Owner);
        slot.IsInited = true;
        yield return null;
    }

    /// <summary>One of the four screens, with the template it is made from.</summary>
    private sealed class ScreenSlot(ResourcesReferencePrefab template)
    {
        private SceneObject? _instance;

        public bool IsInited { get; set; }

        /// <summary>The screen, which is stale between <see cref="Discard"/> and the next build.</summary>
        public ScreenBase? Screen { get; private set; }

        public ScreenBase? LiveScreen => _instance.IsAlive() ? Screen : null;

        public void Build(SceneObject parent)
        {
            if (!_instance.IsAlive())
            {
                _instance = Resources.Require<SceneObject>(template.path).Instantiate(parent);
            }

            Screen = _instance.Require<ScreenBase>();
            Screen.Initialize();
            Screen.SetActive(false);
        }

        public void Discard()
        {
            _instance?.Destroy();
            _instance = null;
        }
    }
}
