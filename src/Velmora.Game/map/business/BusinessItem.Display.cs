/*
 * Brings the controls in line with the business's state. Model events call UpdateDisplay, which
 * sets a flag that OnLateFrame turns into one ForceUpdateDisplay; setup and the build routine call
 * ForceUpdateDisplay directly. The late-frame work runs in the StandardInMap state alone, so a
 * mark made during a bonus animation is kept until the widget returns to it. The collect arrow is
 * checked on each such frame, marked or not.
 */
namespace Velmora.View;

// Events only mark the widget; it is redrawn once, after everything else in the frame.
public sealed partial class BusinessItem
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.2f;
    private const float PulsePause = 0.25f;

    private bool _updateDisplayAtEndOfFrame;
    private bool _supportAutoCollect;
    /// <summary>
    /// No count is negative, so the first redraw writes the text; later ones skip it while the
    /// count is unchanged.
    /// </summary>
    private int _curLevelNumTmpValue = -1;
    private Tween? _characterTradeAnimSequence;

    public void UpdateDisplay() => _updateDisplayAtEndOfFrame = true;

    public void ForceUpdateDisplay()
    {
        if (BusinessData is not { } business)
        {
            return;
        }

        // The next lines show exactly one of three controls: the buy button when built, the build
        // button when unbuilt but purchasable, and the cash-short card otherwise.
        _buyButton.SetActive(business.IsBuilt);
        _buyButton.UpdateBuyButton();
        _buildButton.SetActive(!business.IsBuilt && business.CanPurchase());
        _cashNoEnoughBuildGo.SetActive(!business.IsBuilt && !business.CanPurchase());
        RefreshCollectionButton();
        RefreshLevelProgressBar(business);
        RefreshCharacterTradeState();
        _mapBusinessIndicator.RefreshProductionState();
    }

    protected override void OnStarted() => Pulse(_collectionButton.Owner);

    protected override void OnLateFrame()
    {
        if (CurBusinessItemState != BusinessItemState.StandardInMap)
        {
            return;
        }

        if (_updateDisplayAtEndOfFrame)
        {
            // Cleared before the redraw, so a mark set while redrawing survives to the next frame.
            _updateDisplayAtEndOfFrame = false;
            ForceUpdateDisplay();
        }

        RefreshNotifications();
    }

    /// <summary>Two beats and a rest, for ever.</summary>
    private static Tween Pulse(SceneObject target) => Tween.Sequence(target)
        .Then(target.TweenScale(PulseScale, PulseSeconds)).Then(target.TweenScale(1, PulseSeconds))
        .Then(target.TweenScale(PulseScale, PulseSeconds)).Then(target.TweenScale(1, PulseSeconds))
        .Pause(PulsePause)
        .Loop();

    /// <summary>
    /// PlayableBusiness is null outside the normal map state, which hides the button there even
    /// while cash waits.
    /// </summary>
    private void RefreshCollectionButton() => _collectionButton.SetActive(PlayableBusiness?._isCashWaiting == true);

    private void RefreshLevelProgressBar(Business business)
    {
        _levelProgressBar.SetActive(business.IsBuilt);
        if (!business.IsBuilt)
        {
            return;
        }

        var (count, last, next) = (business.CustomerCount, business.LastBreakpointLevel, business.CurrentBreakpointLevel);
        // Shows the share of the way between two breakpoints: 30 customers between 25 and 50 give
        // 5 / 25 = 0.2. A next level of int.MaxValue gives a full bar.
        _levelProgressBar.SetProgress(next == int.MaxValue ? 1 : (float)(count - last) / (next - last), false);
        if (count != _curLevelNumTmpValue)
        {
            _curLevelNumTmpValue = count;
            _levelNumTMP.Text = count.ToString();
        }
    }

    private void RefreshCharacterTradeState()
    {
        var offered = PlayableBusiness is { IsBuilt: true, hasAutoCollect: false } && _supportAutoCollect
            && Player.Features.IsAutoCollectUnlocked;
        _characterTradeButton.SetActive(offered);
        if (!offered)
        {
            return;
        }

        // BusinessData cannot be null here, since offered required a PlayableBusiness.
        var possible = BusinessData!.CanUnlockAutoCollect();
        _canTradeTrans.SetActive(possible);
        _cannotTradeTrans.SetActive(!possible);
        if (possible)
        {
            // Kept if already running; a new pulse at each redraw would start the beat over
            // whenever cash changes.
            _characterTradeAnimSequence ??= Pulse(_characterTradeButton.Owner);
            return;
        }

        _characterTradeAnimSequence?.Kill();
        _characterTradeAnimSequence = null;
        // A pulse killed in mid-beat can leave the button anywhere up to 1.05, so the scale is put
        // back by hand.
        _characterTradeButton.Owner.LocalScale = Vector2.One;
    }

    private void RefreshNotifications()
    {
        if (BusinessData is not { } business || _mapScreen?.MapNotificationsPanel is not { } arrows)
        {
            return;
        }

        // With auto-collect the cash needs no tap, so no arrow points to it. The registration
        // check below keeps this per-frame call from adding the same arrow again.
        if (business is not { _isCashWaiting: true, hasAutoCollect: false })
        {
            arrows.RemoveNotification(_collectionButton);
        }
        else if (!arrows.IsNotificationRegistered(_collectionButton))
        {
            arrows.AddNotification(_collectionButton, Owner, _collectionButton.Owner);
        }
    }
}
