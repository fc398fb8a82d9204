/*
 * Runs the two announcements on the shared animator. A milestone is handed on by animator states:
 * the zoom-in ends in the hold, the hold starts the reward routine, that routine triggers the
 * zoom-out, and leaving the zoom-out reports the sequence as finished. A permanent bonus is timed
 * by the waits in its own routine, which the caller runs. The stored sequence doubles as the sign
 * that a milestone is pending, so it is cleared whenever the announcement ends, is interrupted or
 * goes out of sight.
 */
namespace Velmora.View;

// The two announcements: a milestone, paced by the animator, and a card's lasting bonus, paced by its routine.
public sealed partial class MapBusinessIndicator
{
    private const float RewardDelay = 0.3f;
    private const float RewardSeconds = 3;
    private const float PermanentZoomInWait = 0.2f;
    private const float PermanentStarWait = 0.64166665f;
    private const float PermanentTextWait = 0.84166664f;
    private const float PermanentZoomOutWait = 1.6833333f;
    private const float TextFadeSeconds = 0.2f;

    private static readonly Color FadedText = Color.FromRgb(0xa1a1a1);

    private BreakpointAnimationSequence? _breakpointAnimationSequence;
    private UpgradeBonusInfo? _upgradeBonusInfo;

    public void PlayBreakpointAnimation(BreakpointAnimationSequence sequence)
    {
        _breakpointAnimationSequence = sequence;
        _bonusIndicator.StartBreakpointBonusAnim(Math.Round(sequence.Breakpoint.Upgrade.UpgradeBonusAmount, 2));
        _animator.SetAnimationTrigger(BreakpointZoomInTrigger);
    }

    /// <summary>
    /// Called when the zoom-in state is left; the reward starts only if the animator has moved on
    /// to the hold.
    /// </summary>
    public void OnBreakpointZoomInFinished()
    {
        // An interrupt leaves the zoom too, but not for the hold.
        if (_animator.State.Name == BreakpointHoldState)
        {
            StartRoutine(PlayRewardAnim());
        }
    }

    public void OnBreakpointZoomOutFinished()
    {
        // The field is emptied before the callback runs, so a callback that starts the next
        // milestone does not have its new sequence wiped. After an interrupt it is already null
        // and nothing is reported.
        var finished = _breakpointAnimationSequence;
        _breakpointAnimationSequence = null;
        finished?.OnSequenceFinished?.Invoke();
    }

    /// <summary>Shows a card's factor turning from its old value into the new one.</summary>
    public IEnumerator PlayPermanentBonus(UpgradeBonusInfo upgradeBonusInfo, bool shouldShowTip)
    {
        // An off-map indicator switches itself off during the zoom-out, so it has to be switched
        // on again before the animator can play.
        if (_indicatorPlacement == IndicatorPlacement.NotInMapBusiness)
        {
            SetActive(true);
        }

        // The takings stay hidden during the announcement; RefreshProductionState in the finally
        // block brings them back if the business is built.
        _incomeTrans.SetActive(false);
        (_upgradeBonusInfo, CanShowPermanentTips) = (upgradeBonusInfo, shouldShowTip);
        _permanentBonusText.Text = FactorText(upgradeBonusInfo.OldBonusAmount);
        _animator.SetAnimationTrigger(PermanentZoomIn);
        try
        {
            yield return Wait.Seconds(PermanentZoomInWait);
            _starEffectRoot.SetActive(true);
            yield return Wait.Seconds(PermanentStarWait);
            // The new factor is the old one times the card's profit: 2 with a profit of 1.5 turns
            // "x2" into "x3".
            BlinkTo(FactorText(upgradeBonusInfo.OldBonusAmount * upgradeBonusInfo.NextLevelProfit));
            yield return Wait.Seconds(PermanentTextWait);
            CanShowPermanentTips = false;
            _animator.SetAnimationTrigger(PermanentZoomOut);
            // Slightly longer than the 1.6 seconds of the zoom-out state (1.2 linger plus 0.4
            // shrink), so the takings return only after the badge has shrunk.
            yield return Wait.Seconds(PermanentZoomOutWait);
        }
        finally
        {
            _starEffectRoot.SetActive(false);
            RefreshProductionState();
        }
    }

    /// <summary>Ends whatever is playing, and lets the HUD show the true balances at once.</summary>
    public void InterruptAnimation()
    {
        // A milestone of this very frame has not moved the animator yet.
        if (_animator.State.Name == IdleState && _breakpointAnimationSequence == null)
        {
            return;
        }

        // Cleared before the trigger, so leaving a zoom-out through the interrupt does not call
        // OnSequenceFinished.
        _breakpointAnimationSequence = null;
        // Triggers still waiting are dropped first, or one of them could start a zoom after the
        // interrupt.
        _animator.ResetTriggers();
        _animator.SetAnimationTrigger(InterruptTrigger);
        StopAllRoutines();
        _starEffectRoot.SetActive(false);
        HudManager.Instance.StopRewardAnim();
        ShowBusinessIcon();
        _permanentTipRoot.SetActive(false);
        CurrencyOffsetService.Instance.ClearAllCurrencyOffset();
    }

    // Out of sight the animator starts over, and never reaches the event that would bring the product back.
    protected override void OnDisabled()
    {
        _breakpointAnimationSequence = null;
        // Only the map setup assigns a business; the other placements keep the icon they have.
        if (_business != null)
        {
            ShowBusinessIcon();
        }
    }

    /// <summary>
    /// At most two decimals and no trailing zeros: 2 gives "x2", 1.256 gives "x1.26".
    /// </summary>
    private static string FactorText(double factor) => $"x{factor:0.##}";

    private IEnumerator PlayRewardAnim()
    {
        yield return Wait.Seconds(RewardDelay);
        // Without a sequence there is no reward to fly, but the zoom-out must still be triggered
        // or the badge would stay in the hold.
        if (_breakpointAnimationSequence is { } sequence)
        {
            HudManager.Instance.PlayRewardAnimOrder(sequence.RewardInfo, sequence.CurrencyOffsetIds, Owner);
            yield return Wait.Seconds(RewardSeconds);
        }

        FinishingBreakpointAnimation();
    }

    private void FinishingBreakpointAnimation() => _animator.SetAnimationTrigger(BreakpointZoomOutTrigger);

    /// <summary>
    /// The colour to return to is read while the sequence is built, before the fade starts, and the
    /// text changes at the faded midpoint.
    /// </summary>
    private void BlinkTo(string text) => Tween.Sequence(Owner)
        .Then(_permanentBonusText.TweenColor(FadedText, TextFadeSeconds))
        .Call(() => _permanentBonusText.Text = text)
        .Then(_permanentBonusText.TweenColor(_permanentBonusText.Color, TextFadeSeconds));

    /// <summary>
    /// Runs from the icon's flip in both milestone zooms; the state's name tells which way to swap.
    /// </summary>
    private void TriggerOnBusinessIconChangedInBreakpointZoomState()
    {
        if (_animator.State.Name == BreakpointZoomState.ZoomOut)
        {
            ShowBusinessIcon();
        }
        else if (_breakpointAnimationSequence is { } sequence)
        {
            ShowBonusIcon(sequence.Breakpoint.Upgrade.UpgradeBonusType);
        }
    }

    /// <summary>
    /// Runs from the flip in both permanent zooms. On the way out an off-map indicator hides
    /// altogether, a map one gets its product back, and a fight one keeps the bonus icon.
    /// </summary>
    private void TriggerOnBusinessIconChangedInPermanentState()
    {
        if (_animator.State.Name == PermanentZoomIn)
        {
            ShowBonusIcon(_upgradeBonusInfo!.BonusType);
        }
        else if (_indicatorPlacement == IndicatorPlacement.NotInMapBusiness)
        {
            SetActive(false);
        }
        else if (_indicatorPlacement == IndicatorPlacement.InMapBusiness)
        {
            ShowBusinessIcon();
        }
    }
}
