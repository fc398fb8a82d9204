/*
 * Extends the screen button with a pulsing badge that has its own click area and calls
 * ScrollToFreeBox. RefreshBadge shows it only on the map and only while FreeboxEnable holds. It
 * runs after each screen transition and, through the overridden CheckNotifications, whenever the
 * base class rechecks the red dot.
 */
namespace Velmora.View;

/// <summary>Leads to the store. Over the map it holds up a badge while the free box is waiting.</summary>
public sealed class StoreButton : HudMenuButton
{
    private const float BadgeSwell = 1.08f;
    private const float BadgeSeconds = 1;

    [Authored] private SceneObject _freeboxNotify = null!;
    [Authored] private UIButtonPro _freeboxClickArea = null!;

    protected override bool isFeatureUnlocked => Player.Features.IsStoreGalleryUnlocked;

    protected override EventType UnlockEvent => EventType.STORE_GALLERY_UNLOCKED;

    protected override bool HasNotification => RedNotificationService.Instance.HasNotificationForStoreScreen;

    /// <summary>
    /// Needs all three: a store notification, the open store and the unlocked free box. Any one
    /// missing hides the badge.
    /// </summary>
    private bool FreeboxEnable => HasNotification && isFeatureUnlocked && Player.Features.IsFreeBoxUnlocked;

    public static SceneObject Build() =>
        Build<StoreButton>(ScreenID.Store, "Store", "Store").Set<StoreButton>(button => button.Owner.Add(button.Badge()));

    protected override void OnCreated()
    {
        base.OnCreated();
        _freeboxNotify.TweenScale(BadgeSwell, BadgeSeconds).Ease(Easing.Linear).Loop(LoopMode.Yoyo);
        ScreenManager.Instance.onScreenTransitionFinished += OnScreenTransitionFinished;
        // A first state that does not look at the screen; the base's OnStarted calls
        // CheckNotifications, which adds the map condition.
        _freeboxNotify.SetActive(FreeboxEnable);
        _freeboxClickArea.onClick.AddListener(() => ScreenManager.Instance.ScrollToFreeBox());
    }

    protected override void OnDestroyed()
    {
        // Must be called, since the base removes the notification and unlock handlers there.
        base.OnDestroyed();
        ScreenManager.Existing?.onScreenTransitionFinished -= OnScreenTransitionFinished;
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        // Read after the base has called ShowScreen, so it tests the screen that call has left
        // current, not the one the click started from.
        if (ScreenManager.Instance.currentScreenID == ScreenID.Store)
        {
            TrackService.Instance.LogEvent(EventNameConstant.OPEN_SHOP, "icon");
        }
    }

    protected override void CheckNotifications()
    {
        base.CheckNotifications();
        RefreshBadge(ScreenManager.Instance.currentScreenID);
    }

    /// <summary>
    /// Uses the screen named by the event instead of asking the manager again.
    /// </summary>
    private void OnScreenTransitionFinished(ScreenID previous, ScreenID current) => RefreshBadge(current);

    private void RefreshBadge(ScreenID screen) => _freeboxNotify.SetActive(screen == ScreenID.Map && FreeboxEnable);

    /// <summary>
    /// Called on the button itself during the build, so that the out arguments fill its serialized
    /// fields. The tail is a square turned by 45 degrees, placed before the card so that the card
    /// covers part of it and a corner shows. The picture is 84 wide and centred at 58, so it ends
    /// at 100; the text starts at 102 to clear it.
    /// </summary>
    private SceneObject Badge() => Kit.Group("FreeboxNotify").Sized(236, 104).Pivoted(Anchor.Bottom).At(Anchor.Top, y: 58)
        .With(new KeptPoses { ScaleSteps = IdleMotion.ScaleSteps }).Into(out _freeboxNotify)
        .Add(Kit.Group("ClickArea").Stretch().With(out _freeboxClickArea).Add(
            Kit.Shape(Theme.Flat(Theme.Panel.Shade, radius: 8, outlined: true), "Tail").Sized(44, 44)
                .At(Anchor.Bottom, y: 4).Rotated(45),
            Kit.Card().Stretch(),
            Kit.Picture("Icons/TrunkFree", 84).At(Anchor.Left, 58, 6),
            Kit.Body("Free!", 42).Inset(102, 8, 14, 16)));
}
