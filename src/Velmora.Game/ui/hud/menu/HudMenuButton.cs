/*
 * Handles the lock, the red dot, the click and the raised pose of a screen button, while
 * subclasses supply the feature's flag, event and notification source. OnCreated sets the locked
 * look, and OnStarted begins listening for notification changes. Being raised is decided outside:
 * the button reports a click through OnSelected, and its owner calls PlayEnterAnim or
 * PlayExitAnim.
 */
namespace Velmora.View;

/// <summary>Switches between the map and one feature screen. It is grey until that feature is unlocked.</summary>
public abstract partial class HudMenuButton : HudButton
{
    public const float MENU_BUTTON_ANIM_TIME = 0.2f;
    private const float RaisedScale = 1.2f;

    [Authored] protected SceneObject _Icon = null!;
    [Authored] private SceneObject _iconBg = null!;
    [Authored] private Image _Background = null!;
    [Authored] private ScreenID _libScreenId;
    [Authored] private Image _notificationImage = null!;
    [Authored] private Sprite? _idleBackgroundSprite;
    [Authored] private Sprite? _activeBackgroundSprite;

    public Action<HudMenuButton>? OnSelected { get; set; }

    public ScreenID ScreenId => _libScreenId;

    protected abstract bool isFeatureUnlocked { get; }

    protected abstract EventType UnlockEvent { get; }

    /// <summary>Whether the screen has something for the player to do.</summary>
    protected abstract bool HasNotification { get; }

    /// <summary>Where a guide centres its highlight.</summary>
    public Vector2 GetIconBgWorldPos() => _iconBg.Position;

    public void PlayEnterAnim() => PlayAnim(RaisedScale, _activeBackgroundSprite);

    public void PlayExitAnim() => PlayAnim(1, _idleBackgroundSprite);

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateUnlockFeature(isFeatureUnlocked);
        // Only a locked button needs to hear of unlocks. OnDestroyed removes the handler in either
        // case, as removing one that was not added does nothing.
        if (!isFeatureUnlocked)
        {
            EventService.Instance.OnNewEventUnlocked += OnNewEventUnlocked;
        }
    }

    protected override void OnStarted()
    {
        RedNotificationService.Instance.OnAffordableItemChanged += OnAffordUpgradeItemChanged;
        CheckNotifications();
    }

    protected override void OnDestroyed()
    {
        RedNotificationService.Instance.OnAffordableItemChanged -= OnAffordUpgradeItemChanged;
        EventService.Instance.OnNewEventUnlocked -= OnNewEventUnlocked;
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        OnSelected?.Invoke(this);
        var screens = ScreenManager.Instance;
        // Acts as a toggle: with the store on show, the store button leads back to the map; from
        // any other screen it leads to the store.
        screens.ShowScreen(screens.currentScreenID == _libScreenId ? ScreenID.Map : _libScreenId, switchHudBottom: true);
    }

    protected virtual void CheckNotifications()
    {
        // While locked, the dot is left as it is, which is hidden from the build.
        if (isFeatureUnlocked)
        {
            _notificationImage.SetActive(HasNotification);
        }
    }

    private void OnAffordUpgradeItemChanged() => CheckNotifications();

    private void OnNewEventUnlocked(EventType feature)
    {
        // Runs for every unlocked feature, not just this one's; only the button's own event lifts
        // the grey.
        CheckNotifications();
        if (feature == UnlockEvent)
        {
            UpdateUnlockFeature(true);
        }
    }

    private void UpdateUnlockFeature(bool unlocked)
    {
        // A null material restores the normal look. The icon takes the same material, so both
        // change together.
        _Background.Material = unlocked ? null : UIConfigService.Instance.MaterialSetting.GreyMaterialAsset;
        _Icon.Require<Image>().Material = _Background.Material;
        _Button.Interactable = unlocked;
    }

    private void PlayAnim(float scale, Sprite? background)
    {
        _Background.Sprite = background;
        foreach (var part in (ReadOnlySpan<SceneObject>)[_Icon, _Background.Owner])
        {
            // Ends a tween still running from a quick change of screens, which would otherwise
            // pull the scale the other way. Only the icon and background are scaled; the caption
            // and the red dot keep their size.
            part.KillTweens();
            part.TweenScale(scale, MENU_BUTTON_ANIM_TIME);
        }
    }
}
