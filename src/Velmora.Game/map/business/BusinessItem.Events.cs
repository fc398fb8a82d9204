/*
 * Connects the widget to the model and the services. SetupAsMapItem calls Subscribe and
 * BindButtons once the business is set, and OnDestroyed undoes the subscriptions. Taps go to the
 * business or open a dialog; the results come back as events, which start animations and mostly
 * just mark the widget for a redraw. A handler added in Subscribe needs its counterpart in
 * OnDestroyed, because the services would otherwise keep calling a destroyed widget.
 */
namespace Velmora.View;

// The player's taps on their way to the model, and the model's events on their way back.
public sealed partial class BusinessItem
{
    /// <summary>
    /// Remembers the very object subscribed to, so that OnDestroyed detaches from it even if
    /// Player.Progress returns another one by then.
    /// </summary>
    private UserVariedData? _progress;
    private bool _showingNewBusinessDialog;

    protected override void OnDestroyed()
    {
        // Subscribe runs only after BusinessData is set, so a dialog item or a guide's copy has
        // nothing to undo.
        if (BusinessData is not { } business)
        {
            return;
        }

        business.OnBusinessBuilt -= OnBusinessPurchased;
        business.OnCustomersAdded -= onCustomersAdded;
        business.OnProductionCompleted -= onProductionCompleted;
        business.OnCollected -= OnCollected;
        business.OnBreakpointReached -= OnBreakPointReached;
        _progress?.OnCashChanged -= OnCashChanged;
        MultiBuyService.Instance.OnMultiBuyStateChanged -= OnMultiBuyStateChanged;
        BusinessService.Instance.OnNewBusinessUnlocked -= OnNewBusinessUnlocked;
        CharacterService.Instance.OnCharacterUpgrade -= OnCharacterUpgrade;
        CharacterService.Instance.OnNewCharacterUnlocked -= OnNewCharacterUnlocked;
        CurrencyOffsetService.Instance.onCurrencyOffsetChanged -= OnCurrencyOffsetChanged;
    }

    /// <summary>
    /// Call once per widget: handlers are added without removing earlier ones, and OnDestroyed
    /// takes off one of each.
    /// </summary>
    private void Subscribe(Business business)
    {
        business.OnBusinessBuilt += OnBusinessPurchased;
        business.OnCustomersAdded += onCustomersAdded;
        business.OnProductionCompleted += onProductionCompleted;
        business.OnCollected += OnCollected;
        business.OnBreakpointReached += OnBreakPointReached;
        _progress = Player.Progress;
        _progress.OnCashChanged += OnCashChanged;
        MultiBuyService.Instance.OnMultiBuyStateChanged += OnMultiBuyStateChanged;
        BusinessService.Instance.OnNewBusinessUnlocked += OnNewBusinessUnlocked;
        CharacterService.Instance.OnCharacterUpgrade += OnCharacterUpgrade;
        CharacterService.Instance.OnNewCharacterUnlocked += OnNewCharacterUnlocked;
        CurrencyOffsetService.Instance.onCurrencyOffsetChanged += OnCurrencyOffsetChanged;
    }

    private void BindButtons()
    {
        _buildButton.onClick.SetListener(OnBuildButtonClicked);
        _collectionButton.onClick.SetListener(OnCollectionButtonClicked);
        // Clearing first leaves a single handler on the button, however often it is bound.
        _characterTradeButton.RemoveAllListeners();
        _characterTradeButton.Clicked += OnCharacterTradeButtonCLicked;
    }

    /// <summary>
    /// PlayableBusiness is null during bonus animations, so a tap then builds nothing.
    /// </summary>
    private void OnBuildButtonClicked() => PlayableBusiness?.Build();

    private void OnCollectionButtonClicked()
    {
        // The button stays until the redraw, so a second click can reach it in the same frame.
        if (PlayableBusiness is { _isCashWaiting: true } business)
        {
            // Collecting comes first and ends the waiting state. ProductionRevenue is read
            // afterwards for the flying cash, so CollectProduction has to leave that value
            // standing.
            business.CollectProduction(directly: true);
            HudManager.Instance.PlayLootCurrencyAnimation(
                UserData.Currency.Cash, business.ProductionRevenue, _collectionButton.Owner.Position, null, addCurrencyOffset: true);
        }
    }

    private void OnCharacterTradeButtonCLicked()
    {
        if (PlayableBusiness is { } business)
        {
            ScreenManager.Instance.ShowDialogSync<AutomatePurchaseDialog>(
                DialogID.DialogID_AutomatePurchaseDialog, dialog => dialog.StepUp(business));
        }
    }

    /// <summary>
    /// Runs as a routine because the build effect may have to wait for a dialog to close.
    /// </summary>
    private void OnBusinessPurchased(Business business) => StartRoutine(OnBusinessBuilt(business));

    private void onCustomersAdded(Business business)
    {
        PlayProgressLevelUpAnim();
        UpdateDisplay();
    }

    /// <summary>
    /// The animation and the map screen hear of it at once; the collect button appears with the
    /// redraw at the end of the frame.
    /// </summary>
    private void onProductionCompleted(Business business)
    {
        _mapBusinessIndicator.PlayProductionCompletedAnim();
        UpdateDisplay();
        _mapScreen?.OnBusinessProductionCompleted(business);
    }

    /// <summary>
    /// With auto-collect a collection asks for no redraw. The |= keeps a mark that another event
    /// set in the same frame, where a plain assignment would erase it.
    /// </summary>
    private void OnCollected(Business business) => _updateDisplayAtEndOfFrame |= !business.hasAutoCollect;

    /// <summary>
    /// Cash decides between the build button and the cash-short card and greys the buy button, so
    /// any change asks for a redraw.
    /// </summary>
    private void OnCashChanged(double cash) => UpdateDisplay();

    private void OnCurrencyOffsetChanged(UserData.Currency currency) => UpdateDisplay();

    /// <summary>
    /// Quantity and cost are all that depend on this setting, so the buy button is refreshed alone
    /// and at once.
    /// </summary>
    private void OnMultiBuyStateChanged() => _buyButton.UpdateBuyButton();

    private void OnNewBusinessUnlocked(GalleryBusiness card)
    {
        // The service announces every unlocked business to every widget, and only the one with the
        // same id opens the dialog.
        if (card.BusinessConfig.Id != GetBusinessItemId())
        {
            return;
        }

        ScreenManager.Instance.ShowDialogSync<NewBusinessDialog>(DialogID.DialogID_NewBusinssDialog, dialog =>
        {
            // OnBusinessBuilt waits on this flag, so each way of closing the dialog has to lower
            // it.
            _showingNewBusinessDialog = true;
            dialog.StepUp(card.BusinessConfig.Id, InfluenceType.OneBusiness, () => _showingNewBusinessDialog = false);

            // Closed from outside, as the simulator does, it must not leave the business waiting as an empty lot.
            dialog.onClosed += _ => _showingNewBusinessDialog = false;
        });
    }

    private void OnCharacterUpgrade(Character character, UpgradeBonusInfo bonusInfo) => RefreshCharacterTradeState();

    private void OnNewCharacterUnlocked(Character character)
    {
        // The handler is attached only when a business is set, hence no null check.
        var (id, config) = (character.CharacterConfig.Id, BusinessData!.BusinessConfig);
        if (id == config.CommonCharacterId || id == config.RareCharacterId)
        {
            _mapBusinessCharacters.RefreshCharacter();
        }

        // Done for any character, since the automate offer also depends on Player.Features and not
        // just on this business's two figures.
        RefreshCharacterTradeState();
    }
}
