/*
 * Shows a business's icon, takings and running cycle, and is the stage for the bonus
 * announcements. One of the three setup methods must run first, since it fixes the placement and
 * the icon that the rest relies on. After that the progress bar follows the business every frame,
 * while the plate, the bar's look and the takings change only when RefreshProductionState is
 * called. Only the map setup stores a business; without one the production display stays hidden.
 */
namespace Velmora.View;

/// <summary>The badge over a business: its product, its takings and its running cycle. It also announces bonuses.</summary>
public sealed partial class MapBusinessIndicator : Component
{
    private const double IncomeTolerance = 0.01;
    private const float HalfSpinSeconds = 0.5f;

    [Authored] private SceneObject _namePlate = null!;
    [Authored] private Label _nameTMP = null!;
    [Authored] private SceneObject _incomeTrans = null!;
    [Authored] private Label _incomeElementTMP = null!;
    [Authored] private SceneObject _normalSpeedProducationState = null!;
    [Authored] private SceneObject _highSpeedProducationState = null!;
    [Authored] private Image _productionProgressImage = null!;
    [Authored] private Image _producationHighLightImage = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private Image _businessIcon = null!;
    [Authored] private BreakpointBonusIndicator _bonusIndicator = null!;
    [Authored] private Label _permanentBonusText = null!;
    [Authored] private SceneObject _permanentTipRoot = null!;
    [Authored] private SceneObject _starEffectRoot = null!;

    /// <summary>
    /// The takings last written to the label, not the live value; 0 means nothing has been written
    /// yet.
    /// </summary>
    private double _curIncomeValue;
    /// <summary>
    /// Null for off-map and fight indicators, so every use checks it.
    /// </summary>
    private Business? _business;
    /// <summary>
    /// Kept apart from the business because an off-map indicator has an icon to show but no
    /// business.
    /// </summary>
    private int _cachedBusinessId;
    private IndicatorPlacement _indicatorPlacement;

    public enum IndicatorPlacement
    {
        InMapBusiness,
        NotInMapBusiness,
        Fight,
    }

    /// <summary>
    /// Raised for the announcement and lowered before its zoom-out; while it is false, OnLateFrame
    /// keeps the tip hidden.
    /// </summary>
    public bool CanShowPermanentTips { get; set; }

    private static BusinessIconConfig Icons => UIConfigService.Instance.BusinessIconConfig;

    public void SetupAsMapBusinessIndicator(Business business)
    {
        (_indicatorPlacement, _business, _cachedBusinessId) = (IndicatorPlacement.InMapBusiness, business, business.BusinessID);
        _nameTMP.Text = business.DisplayName;
        ShowBusinessIcon();
        RefreshProductionState();
    }

    public void SetupAsNotInMapBusinessIndicator(GalleryBusiness galleryBusiness)
    {
        (_indicatorPlacement, _cachedBusinessId) = (IndicatorPlacement.NotInMapBusiness, galleryBusiness.BusinessConfig.Id);
        ShowBusinessIcon();
        _starEffectRoot.LocalPosition = new Vector2(0, Owner.LocalPosition.Y);
    }

    public void SetupAsFightIndicator()
    {
        _indicatorPlacement = IndicatorPlacement.Fight;
        ShowBonusIcon(BonusType.TapPowerProfit);
    }

    public void RefreshProductionState()
    {
        // Comparing with false and true lets a missing business fail both tests, so neither the
        // plate nor the takings show.
        _namePlate.SetActive(_business?.IsBuilt == false);
        _incomeTrans.SetActive(_business?.IsBuilt == true);
        if (_business is not { IsBuilt: true } business)
        {
            _productionProgressImage.FillAmount = 0;
            return;
        }

        // The high-speed look needs automatic collection; a fast business collected by hand keeps
        // its progress bar.
        var highSpeed = business.hasAutoCollect && business.ProductionDuration < Business.MinCollectionIntervalTime;
        _normalSpeedProducationState.SetActive(!highSpeed);
        _highSpeedProducationState.SetActive(highSpeed);
        // The text is rebuilt only when the takings differ from the shown value by at least 0.01:
        // after 10, 10.004 changes nothing and 10.02 does. Comparing with the shown value means
        // small steps still add up to an update.
        if (_curIncomeValue <= 0 || Math.Abs(_curIncomeValue - business.ProductionRevenue) >= IncomeTolerance)
        {
            _curIncomeValue = business.ProductionRevenue;
            _incomeElementTMP.Text = FormatUtils.MoneyToString(_curIncomeValue, 2);
        }
    }

    public void PlayProductionCompletedAnim() => _animator.SetAnimationTrigger(CompletedTrigger);

    /// <summary>
    /// Half a turn every 0.5 seconds; the incremental loop continues from the angle reached, so the
    /// rays spin on instead of jumping back.
    /// </summary>
    protected override void OnCreated() =>
        _highSpeedProducationState.TweenRotation(_highSpeedProducationState.Rotation - 180, HalfSpinSeconds)
            .Ease(Easing.Linear).Loop(LoopMode.Incremental);

    protected override void OnFrame()
    {
        if (_business is { IsBuilt: true } business)
        {
            var progress = business.ProductingPercent;
            _productionProgressImage.FillAmount = progress;
            // Marks a full bar that waits for the player; with automatic collection nobody has to
            // act.
            _producationHighLightImage.SetActive(progress >= 1 && !business.hasAutoCollect);
        }
    }

    protected override void OnLateFrame()
    {
        // The permanent zoom-in state shows the tip whatever the flag says, so an unwanted tip is
        // switched off again here.
        if (!CanShowPermanentTips && _permanentTipRoot.IsActive)
        {
            _permanentTipRoot.SetActive(false);
        }
    }

    /// <summary>
    /// An id without an icon entry clears the sprite.
    /// </summary>
    private void ShowBusinessIcon() => _businessIcon.Sprite = Icons.GetBusinessIconAsset(_cachedBusinessId)?.BusinessIconSprite;

    private void ShowBonusIcon(BonusType type) =>
        _businessIcon.Sprite = Icons.GetBonusIconAssetByBonusType(type)?.BonusIconSprite.asset;
}
