/*
 * Drives one business's card through two states, locked and unlocked. Setup must come first, since
 * it stores the business that the other methods read, and it picks the first face. Refresh then
 * turns a locked card over once its business is unlocked, and fills in the figures, level and
 * cost. While registered, the card refreshes on upgrades announced by BusinessService. Its buttons
 * open dialogs, and the upgrade itself is left to the service.
 */
namespace Velmora.View;

/// <summary>One business's card: its artwork, figures and crew, and the way to its next level.</summary>
public sealed partial class BusinessCardItem : Component, ScreenItemBase
{
    private static readonly Vector2 BUSINESS_ICON_SCALE = new(0.8f);

    [Authored] private SceneObject _lockedRoot = null!;
    [Authored] private SceneObject _unlockRoot = null!;
    [Authored] private Label _name = null!;
    [Authored] private Label _cardLevel = null!;
    [Authored] private Label _cashPerSec = null!;
    [Authored] private Label _cashPerRound = null!;
    [Authored] private Label _timePerRound = null!;
    [Authored] private Label _upgradeCost = null!;
    [Authored] private UIButtonPro _upgradeBtn = null!;
    [Authored] private UIButtonPro _viewAllBtn = null!;
    [Authored] private BusinessIcon _businessIcon = null!;
    [Authored] private Image _character1 = null!;
    [Authored] private Image _character2 = null!;
    [Authored] private BusinessItemContainer _businessItemContainTrans = null!;
    [Authored] private BusinessItemContainer _lockStateBusinessItemContainer = null!;

    private GalleryBusiness _Business = null!;
    /// <summary>
    /// The face now shown, not the state of the business. Refresh compares the two to notice an
    /// unlocking.
    /// </summary>
    private bool isLocked;

    public int BusinessId => _Business.PropId;

    /// <summary>The business is on this chapter's map.</summary>
    public bool isInSeason { get; private set; }

    private Vector2 Offset => UIConfigService.Instance.BusinessIconConfig.GetBusinessOffsetInBusinessList(BusinessId);

    /// <summary>
    /// Leaves the figures, level and cost of an unlocked card blank, because Refresh writes them.
    /// </summary>
    public void Setup(GalleryBusiness business, bool isInSeason)
    {
        (_Business, this.isInSeason) = (business, isInSeason);
        _name.Text = business.BusinessConfig.DisplayName;
        _businessIcon.Setup(BusinessId, InfluenceType.OneBusiness, ItemRarity.None);
        if (business.IsUnlocked())
        {
            LoadUnlockedView();
        }
        else
        {
            LoadLockedView();
            RefreshLockStateBusinessIcon();
        }
    }

    /// <summary>
    /// A locked card stays as Setup drew it, so there is nothing to update until the business is
    /// unlocked.
    /// </summary>
    public void Refresh()
    {
        if (!_Business.IsUnlocked())
        {
            return;
        }

        // True just once, at the first refresh after the unlocking. The button listeners are
        // attached here, as the locked face had no use for them.
        if (isLocked)
        {
            LoadUnlockedView();
        }

        RefreshUnlockedView();
    }

    public void RegisterCallback()
    {
        // Removing the handler first keeps a single subscription when this is called twice in a
        // row. Removing one that is absent does nothing.
        UnRegisterCallback();
        BusinessService.Instance.OnBusinessUpgrade += HandleBusinessUpgraded;
    }

    public void UnRegisterCallback() => BusinessService.Instance.OnBusinessUpgrade -= HandleBusinessUpgraded;

    /// <summary>
    /// The service would otherwise keep the destroyed card in its event and go on calling it.
    /// </summary>
    protected override void OnDestroyed() => UnRegisterCallback();

    /// <summary>
    /// Handed to the upgrade dialog as its callback. It needs no refresh of its own, since the card
    /// redraws when OnBusinessUpgrade reaches it.
    /// </summary>
    private static void HandleUpgradePurchased(GalleryBusiness business) => BusinessService.Instance.UpgradeBusiness(business.PropId);

    /// <summary>
    /// An unknown id gives no sprite, and the slot is then hidden. A known character who is still
    /// locked is tinted black, which leaves a silhouette.
    /// </summary>
    private static void ShowCharacter(Image image, int characterId)
    {
        var character = CharacterService.Instance.FindCharacterById(characterId);
        image.Sprite = character is null ? null : UIConfigService.Instance.CharacterViewSetting.GetCharacterIconByCharacterId(characterId);
        image.SetNativeSize();
        image.Color = character?.IsUnlocked() == true ? Color.White : Color.Black;
        image.SetActive(image.Sprite is not null);
    }

    // Any upgrade spends cola, which every card's cost shows.
    private void HandleBusinessUpgraded(GalleryBusiness business, UpgradeBonusInfo info) => Refresh();

    private void ShowFace(bool locked)
    {
        isLocked = locked;
        _lockedRoot.SetActive(locked);
        _unlockRoot.SetActive(!locked);
        // The card takes the height of the visible face, 430 when locked and 676 when unlocked, so
        // the list has to be laid out again after a change.
        Owner.Size = (locked ? _lockedRoot : _unlockRoot).Size;
    }

    private void LoadLockedView() => ShowFace(locked: true);

    private void LoadUnlockedView()
    {
        ShowFace(locked: false);
        _upgradeBtn.onClick.SetListener(HandleUpgradePressed);
        _viewAllBtn.onClick.SetListener(HandleViewAllPressed);
        RefreshBusinessIcon();
        RefreshCharacter();
    }

    private void RefreshUnlockedView()
    {
        RefreshProfitDisplay();
        RefreshLevel();
        RefreshCharacter();
        RefreshBusinessIcon();
        _upgradeBtn.SetAvailable(_Business.HasNextLevel());
        if (_Business.HasNextLevel())
        {
            RefreshCostDisplay();
        }
        else
        {
            RefreshUpgradeMaxDisplay();
        }
    }

    private void RefreshLevel() => _cardLevel.Text = $"Lvl {_Business.GetCurrentLevel()}";

    private void RefreshUpgradeMaxDisplay() => _upgradeCost.Text = "This Business IS FULL UPGRADED";

    /// <summary>
    /// Revenue per second is read from the business on the map, so one that does not stand there
    /// shows "N/A". The figures per round come from the gallery's business and are shown in both
    /// cases. A duration of 2.5 reads "2.50s".
    /// </summary>
    private void RefreshProfitDisplay()
    {
        var onMap = BusinessService.Instance.FindBusinessInMapById(BusinessId);
        _cashPerSec.Text = onMap is null ? "N/A" : FormatUtils.MoneyToString(onMap.PerSecondRevenue, 2);
        _cashPerRound.Text = FormatUtils.MoneyToString(_Business.ProductionRevenue, 2);
        _timePerRound.Text = $"{_Business.Duration:F2}s";
    }

    private void RefreshCostDisplay()
    {
        // Without a cost the label keeps the text it had.
        if (_Business.GetUpgradeCosts() is { } cost)
        {
            var materials = DialogUtils.GetUpgradeCostStr(cost, _Business.GetNumberOfOwnedCards(), Player.Data.Cola);
            _upgradeCost.Text = $"<voffset=0.1em>{materials}</voffset>   <size=142%>Renovate!</voffset></size>";
        }
    }

    private void RefreshCharacter()
    {
        ShowCharacter(_character1, _Business.BusinessConfig.CommonCharacterId);
        ShowCharacter(_character2, _Business.BusinessConfig.RareCharacterId);
    }

    private void RefreshBusinessIcon() => RefreshArtwork(_businessItemContainTrans);

    private void RefreshLockStateBusinessIcon() => RefreshArtwork(_lockStateBusinessItemContainer);

    /// <summary>
    /// Serves both faces. On the locked one IsUnlocked is false, so the container shows the
    /// silhouette. The animation is stopped after StepUp, because before it there may be no artwork
    /// to stop.
    /// </summary>
    private void RefreshArtwork(BusinessItemContainer container)
    {
        container.StepUp(BusinessId, _Business.IsUnlocked(), BusinessItem.BusinessOrientation.Left, BUSINESS_ICON_SCALE, Offset, false);
        container.SetAnimationEnable(false);
    }

    private void HandleUpgradePressed()
    {
        // Checked again at the press, as the level and the player's means may have changed since
        // the last refresh. With no next level, or no answer about the means, nothing opens.
        if (!_Business.HasNextLevel() || Player.Data.CanAffordUpgrade(_Business) is not { } afford)
        {
            return;
        }

        // Enough material opens the upgrade dialog, and too little opens the one for buying the
        // upgrade. Both take the same Setup, so the callback does not depend on the choice.
        ScreenManager.Instance.ShowDialogAsync<UpgradeDialogBase<GalleryBusiness>>(
            afford.CanAffordUpgradeByMaterial ? DialogID.DialogID_BusinessUpgradeDialog : DialogID.DialogID_BuyUpgradeBusinessDialog,
            dialog => dialog.Setup(_Business, HandleUpgradePurchased));
    }

    /// <summary>
    /// Passes on the texts already on the card, so the dialog shows the same figures, "N/A"
    /// included.
    /// </summary>
    private void HandleViewAllPressed() => ScreenManager.Instance.ShowDialogAsync<BusinessRelatedCharacterDialog>(
        DialogID.DialogID_BusinessRelatedCharacterDialog,
        dialog => dialog.Setup(_Business, _cashPerSec.Text, _cashPerRound.Text, _timePerRound.Text));
}
