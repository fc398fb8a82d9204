/*
 * Shows a clickable crate at a random free bonus spot on the road and registers it with the map's
 * arrows. Three events, for the bonus state, video status and finished screen build, lead to
 * TryShowDIsplay, which checks canShow and then shows or hides the crate. The spots come from
 * MapRoad once the screen is built, and until then nothing can be shown. A click asks
 * FreeBonusService for the reward, and the dialog then decides whether it is claimed or lost.
 */
namespace Velmora.View;

/// <summary>The crate of cola that turns up beside the road while the free bonus and a video are both to be had.</summary>
public sealed class FreebonusDisplay : Component
{
    private const string NotificationKey = "freebonus";

    [Authored] private MapScreen _mapScreen = null!;
    [Authored] private SceneObject renderRoot = null!;
    [Authored] private UIButtonPro clickArea = null!;

    /// <summary>
    /// Empty until the first screen build completes, which keeps canShow false however early the
    /// other events arrive.
    /// </summary>
    private SceneObject[] availdPositions = [];

    // A spot has been chosen for the present offer.
    private bool isShowing;

    private static bool hasFreebonus => FreeBonusService.Instance.IsFreeBonusAvailable;

    private static bool hasVideoAds => AdsMediationService.Instance.CanShowVideoAd;

    private bool hasValidPosition => availdPositions.Length > 0;

    private bool canShow => hasValidPosition && hasFreebonus && hasVideoAds;

    /// <summary>The glow's rays, evenly spaced, and the time it takes to turn once, a step a frame.</summary>
    private const int GlowRays = 10;
    /// <summary>
    /// At 30 poses a second, a turn has 180 steps of 2 degrees. Ten even rays look the same every
    /// 36 degrees, so the picture repeats after 18 steps. GlowRays has to match the rays in the
    /// art.
    /// </summary>
    private const float GlowTurnSeconds = 6;

    public static SceneObject Build(MapScreen map) => new SceneObject("FreebonusDisplay").OnLayer("MapBuild", MapOrder.Controls)
        .With<FreebonusDisplay>(display =>
        [
            Kit.Group("RenderRoot").Sized(190, 200).With(out display.clickArea).Into(out display.renderRoot).Add(
                Kit.Picture("Map/FreeBonusGlow").Spinning(GlowTurnSeconds)
                    .With(new KeptPoses { TurnSteps = (int)(GlowTurnSeconds * IdleMotion.PosesPerSecond), Symmetry = GlowRays }),
                Kit.Picture("Map/FreeBonus").Bobbing(12, 1.2f)),
        ])
        .Set<FreebonusDisplay>(display => display._mapScreen = map);

    /// <summary>Takes the pickup off the map for an effect, or puts it back where it was.</summary>
    public void SwitchFreebonusDisplay(bool shouldShow) => SetActive(shouldShow && canShow);

    protected override void OnCreated()
    {
        // Starts hidden, as there is no spot to stand on yet.
        SetActive(false);
        clickArea.onClick.AddListener(OnClickFreeBonus);
        FreeBonusService.Instance.OnFreeBonusStateChanged += OnFreeBonusStateChanged;
        ScreenManager.Instance.OnScreenBuildCompleted += OnScreenBuildCompleted;
        AdsMediationService.Instance.OnVideoStatusUpdating += OnAdVideoStatusUpdating;
    }

    protected override void OnDestroyed()
    {
        FreeBonusService.Instance.OnFreeBonusStateChanged -= OnFreeBonusStateChanged;
        // Existing with a null check lets teardown go on when the screen manager is already gone.
        ScreenManager.Existing?.OnScreenBuildCompleted -= OnScreenBuildCompleted;
        AdsMediationService.Instance.OnVideoStatusUpdating -= OnAdVideoStatusUpdating;
    }

    private void OnScreenBuildCompleted()
    {
        InitFreebonusLocations();
        TryShowDIsplay();
    }

    private void InitFreebonusLocations() => availdPositions = _mapScreen.MapRoad.FreebonusPos;

    /// <summary>
    /// Needs at least one spot; canShow has checked that before ShowDisplay gets here. The position
    /// is read at the moment of the pick, so it follows the road's present place.
    /// </summary>
    private Vector2 RandomPos() => Rng.Pick(availdPositions).Position;

    private void OnAdVideoStatusUpdating(bool status) => TryShowDIsplay();

    private void OnFreeBonusStateChanged(bool shouldShow)
    {
        TryShowDIsplay();
        // The end of an offer clears the flag, so the next offer picks a new spot. A true state
        // leaves the flag as it was.
        isShowing &= shouldShow;
    }

    private void TryShowDIsplay()
    {
        if (canShow)
        {
            ShowDisplay();
        }
        else
        {
            HideDisplay();
        }
    }

    private void ShowDisplay()
    {
        // Video status can update many times during one offer; without this check the crate would
        // jump to another spot each time.
        if (isShowing)
        {
            return;
        }

        isShowing = true;
        // Placed before it is activated, so that it never appears at its previous spot.
        Owner.Position = RandomPos();
        SetActive(true);
        _mapScreen.MapNotificationsPanel.AddNotification(NotificationKey, renderRoot);
    }

    /// <summary>
    /// Can be called when already hidden, since removing an unregistered key does nothing.
    /// </summary>
    private void HideDisplay()
    {
        SetActive(false);
        _mapScreen.MapNotificationsPanel.RemoveNotification(NotificationKey);
    }

    private void OnClickFreeBonus() => FreeBonusService.Instance.TryClaimFreeBonus(ClaimFreebonus);

    private void ClaimFreebonus(RewardInfo reward, Action claim)
    {
        // Runs only if the dialog calls it, so opening the dialog grants nothing. It claims first
        // and then plays the animation, which shows the first reward item alone, its amount cut to
        // a whole number of colas. The reward must hold at least one item.
        void Confirm()
        {
            claim();
            var colas = (int)reward.RewardItems[0].RewardAmount;
            HudManager.Instance.PlayLootCurrencyAnimation(
                UserData.Currency.Cola, colas, Owner.Position, null, addCurrencyOffset: true);
        }

        // The dialog is handed both outcomes: Confirm to take the reward, and the service's method
        // to give it up.
        ScreenManager.Instance.ShowDialogSync<FreebonusDialog>(DialogID.DialogID_FreebonusDialog, dialog =>
            dialog.Setup(reward, Confirm, FreeBonusService.Instance.LoseCurrentFreeBonus));
    }
}
