/*
 * Sets the widget up for one of two uses and holds the state that its animations, redraws and
 * event handlers share. SetupAsMapItem binds a live business, subscribes to it and draws it;
 * SetupAsDialogItem leaves BusinessData null and keeps the artwork. SetBusinessItemState then
 * moves the widget between sorting layers for bonus animations. PlayableBusiness is the gate for
 * taps and offers: it is null without a business and in any state but StandardInMap. The artwork
 * is made on first need and kept.
 */
namespace Velmora.View;

/// <summary>
/// One business on the map with its buttons, or a picture of one in a dialog. A guide copies the live widget without setting the
/// copy up, so everything here must do without a business.
/// </summary>
public sealed partial class BusinessItem : Component
{
    private const string BUILDCOSTFORMAT = BusinessBuyButton.BUYFORMAT;

    [Authored] private SceneObject _businessSkeletonContainerTrans = null!;
    [Authored] private CanvasGroup _businessItemIconCanvasGroup = null!;
    [Authored] private BusinessBuyButton _buyButton = null!;
    [Authored] private UIButtonPro _buildButton = null!;
    [Authored] private Label _buildCostTMP = null!;
    [Authored] private SceneObject _cashNoEnoughBuildGo = null!;
    [Authored] private Label _cashNoEnoughCostTMP = null!;
    [Authored] private ProgressBar _levelProgressBar = null!;
    [Authored] private Image _levelUpWhiteLightImage = null!;
    [Authored] private Label _levelNumTMP = null!;
    [Authored] private MapBusinessIndicator _mapBusinessIndicator = null!;
    [Authored] private UIButtonPro _collectionButton = null!;
    [Authored] private MapBusinessCharacters _mapBusinessCharacters = null!;
    [Authored] private Canvas _businessCanvas = null!;
    [Authored] private Canvas _headCanvas = null!;
    [Authored] private Button _characterTradeButton = null!;
    [Authored] private SceneObject _canTradeTrans = null!;
    [Authored] private SceneObject _cannotTradeTrans = null!;
    [Authored] private SceneObject _starEffectContainer = null!;
    [Authored] private SceneObject _landContainer = null!;

    /// <summary>
    /// Set by SetupAsMapItem alone, so it is null in dialogs and its users have to check.
    /// </summary>
    private MapScreen? _mapScreen;

    public enum BusinessItemState
    {
        /// <summary>
        /// The default value: a widget that was never given a state counts as StandardInMap, and
        /// only the missing business keeps its controls out of play.
        /// </summary>
        StandardInMap,
        ShowingPermanentBonusInMap,
        ShowingPermanentBonusInDialog,
    }

    public enum BusinessOrientation
    {
        /// <summary>
        /// Numbered from 1, so a widget without map setup has an Orientation of 0, which is neither
        /// side.
        /// </summary>
        Left = 1,
        Right = 2,
    }

    /// <summary>
    /// Null for dialog items and copies. Subscriptions hang on it, so it is set in one place,
    /// before Subscribe.
    /// </summary>
    public Business? BusinessData { get; private set; }
    public BusinessItemState CurBusinessItemState { get; private set; }
    public ProductItemIcon? BusinessItemIcon { get; private set; }
    public BusinessOrientation Orientation { get; private set; }

    /// <summary>0 for the business nearest the stage.</summary>
    public int BusinessIndexInMap { get; set; }

    public bool BusinessItemIconEnable
    {
        // Changes the alpha alone; the artwork stays active and keeps its place.
        set => _businessItemIconCanvasGroup.Alpha = value ? 1 : 0;
    }

    /// <summary>
    /// Takes the image's present colour and drops the alpha, so it is right in the middle of a
    /// flash too.
    /// </summary>
    public Color LevelUpWhiteLightImageDefaultColor => _levelUpWhiteLightImage.Color.WithAlpha(0);

    /// <summary>The business, while the player may act on it.</summary>
    private Business? PlayableBusiness => CurBusinessItemState == BusinessItemState.StandardInMap ? BusinessData : null;

    /// <summary>
    /// Gives 0 when there is no business.
    /// </summary>
    public int GetBusinessItemId() => BusinessData?.BusinessID ?? 0;

    public Vector2 GetBusinessLandContainerWorldPos() => _landContainer.Position;

    public SceneObject? GetStandardCharacterTransById(int characterId) => _mapBusinessCharacters.GetCharacterTransform(characterId);

    /// <summary>
    /// The order matters: the fields come first because the refreshes and the buy button read
    /// BusinessData and the state at once, and the artwork comes late because it ends by placing
    /// the head row on the roof.
    /// </summary>
    public void SetupAsMapItem(Business business, BusinessOrientation orientation, MapScreen mapScreen, Vector2 worldPosition)
    {
        (BusinessData, Orientation, _mapScreen, CurBusinessItemState) =
            (business, orientation, mapScreen, BusinessItemState.StandardInMap);
        Owner.Position = worldPosition;
        var offset = UIConfigService.Instance.BusinessIconConfig.GetBusinessOffset(business.BusinessID);
        // Offsets are authored for the left side and mirrored for the right: (20, 5) becomes (-20,
        // 5).
        _businessSkeletonContainerTrans.LocalPosition =
            orientation == BusinessOrientation.Left ? offset : offset with { X = -offset.X };

        // Read by RefreshCharacterTradeState, so it has to be known before the first refresh.
        _supportAutoCollect = business.GetAutoCollectInfo()?.IsSupportAutoCollect == true;
        RefreshCharacterTradeState();
        _buyButton.StepUp(this);
        _mapBusinessCharacters.Stetup(business);
        Subscribe(business);
        BindButtons();
        _mapBusinessIndicator.SetupAsMapBusinessIndicator(business);

        RefreshNotifications();
        // Draws now instead of marking, so the widget does not show its template state until the
        // end of the frame.
        ForceUpdateDisplay();
        RefreshBusinessLevelWidget();
        // Both labels get the same text, once; the redraw only switches between their controls.
        _buildCostTMP.Text = _cashNoEnoughCostTMP.Text =
            string.Format(BUILDCOSTFORMAT, FormatUtils.MoneyToString(business.BuildCost, 2));
    }

    /// <summary>Leaves only the artwork, at that level, and the indicator for a bonus animation.</summary>
    public void SetupAsDialogItem(GalleryBusiness business, int setupLevel)
    {
        Component[] controls =
        [
            _buyButton, _buildButton, _levelProgressBar, _collectionButton, _characterTradeButton,
            _mapBusinessCharacters, _mapBusinessIndicator,
        ];
        // With BusinessData null, later refreshes leave these hidden.
        Array.ForEach(controls, control => control.SetActive(false));
        _cashNoEnoughBuildGo.SetActive(false);

        if (Artwork(business.BusinessConfig.Id, mirrored: true) is { } artwork)
        {
            // Centres the artwork, which the map template may have moved aside; the indicator gets
            // the same below.
            _businessSkeletonContainerTrans.LocalPosition = _businessSkeletonContainerTrans.LocalPosition with { X = 0 };
            artwork.SetProductItemIcon(setupLevel);
        }

        _mapBusinessIndicator.Owner.LocalPosition = _mapBusinessIndicator.Owner.LocalPosition with { X = 0 };
        _mapBusinessIndicator.SetupAsNotInMapBusinessIndicator(business);
    }

    public void SetBusinessItemState(BusinessItemState state)
    {
        CurBusinessItemState = state;
        // Both refreshes go through PlayableBusiness, so the new state must be stored first.
        // Leaving StandardInMap hides the collect and automate buttons, and coming back shows them
        // again if they still apply.
        RefreshCollectionButton();
        RefreshCharacterTradeState();
        _businessCanvas.SortingLayer = state switch
        {
            BusinessItemState.StandardInMap => ScreenManager.MapBuildLayerName,
            BusinessItemState.ShowingPermanentBonusInMap => ScreenManager.MapHightlightLayerName,
            _ => ScreenManager.DialogLayerName,
        };

        // Orders are absolute: inside a dialog the widget would otherwise lie beneath it.
        _businessCanvas.SortingOrder = Owner.Parent?.GetComponentInParents<Canvas>()?.SortingOrder ?? 0;
        // The head canvas has an order of its own and must be moved along to keep its distance
        // from the widget: in a parent of order 100 it gets 100 + MapOrder.Controls.
        _headCanvas.SortingOrder = _businessCanvas.SortingOrder + MapOrder.Controls;
        // The head row follows the roof in the normal state and goes to full height in the others.
        PlaceHeadRow();
    }

    /// <summary>Brings the artwork to the business's card level, or to the empty lot.</summary>
    public void RefreshBusinessLevelWidget()
    {
        // BusinessData is tested first, so a widget without a business never creates artwork here.
        // A business without a configured prefab ends here too.
        if (BusinessData is not { } business
            || Artwork(business.BusinessID, Orientation != BusinessOrientation.Left) is not { } artwork)
        {
            return;
        }

        if (!business.IsBuilt)
        {
            artwork.ClearItem();
        }

        // The look follows the gallery card's level, not the customer count. Level 0 stands for
        // the empty lot.
        artwork.SetProductItemIcon(business.IsBuilt ? business.GalleryBusiness.GetCurrentLevel() : 0);
        // The new artwork may be taller or lower than the old one.
        PlaceHeadRow();
    }

    /// <summary>Where each shown control and the indicator are drawn, in world space: what the widget gives to read.</summary>
    public IEnumerable<Rect> ControlBounds()
    {
        SceneObject[] controls =
        [
            _buyButton.Owner, _buildButton.Owner, _cashNoEnoughBuildGo, _levelProgressBar.Owner, _collectionButton.Owner,
            _characterTradeButton.Owner, _mapBusinessIndicator.Owner,
        ];
        // Starts from the control's own bounds and widens them by each visible image or label, so
        // parts that stick out count: a control from x = 0 to 100 with an icon from -20 to 40
        // gives -20 to 100. The query is lazy, so it reads positions when it is enumerated, not
        // when it is called.
        return controls.Where(control => control.IsActive).Select(control => control.SelfAndDescendants()
            .Where(part => part.IsActive && (part.GetComponent<Image>() != null || part.GetComponent<Label>() != null))
            .Aggregate(control.WorldBounds, (all, part) => Rect.FromCorners(
                Vector2.Min(all.Min, part.WorldBounds.Min), Vector2.Max(all.Max, part.WorldBounds.Max))));
    }

    /// <summary>The indicator rests on the roof, however high that has grown, and makes room while an effect plays.</summary>
    private void PlaceHeadRow()
    {
        // An artwork top at 180 puts the row at 222; a top at 250 would give 292 and is held at
        // 262. Without artwork, or during a bonus animation, the row is at 262.
        var y = PlayableBusiness != null && BusinessItemIcon is { } artwork ? Math.Min(HeadRow, artwork.Top + HeadOverRoof) : HeadRow;
        _headCanvas.Owner.LocalPosition = _headCanvas.Owner.LocalPosition with { Y = y };
        _characterTradeButton.Owner.LocalPosition = _characterTradeButton.Owner.LocalPosition with { Y = y };
    }

    /// <summary>The artwork, which the first call makes.</summary>
    private ProductItemIcon? Artwork(int businessId, bool mirrored)
    {
        var paths = UIConfigService.Instance.BusinessConfigPathConfig;
        // Once artwork exists, later calls return it whatever id or side they pass, so a widget
        // cannot change its business's look this way. The result is null while no prefab is found.
        if (BusinessItemIcon == null && paths.GetBusinessConfigPath(businessId)?.BusinessSkeletonPrefab.asset is { } template)
        {
            BusinessItemIcon = template.Instantiate(_businessSkeletonContainerTrans).Require<ProductItemIcon>();
            BusinessItemIcon.StepUp(mirrored);
        }

        return BusinessItemIcon;
    }
}
