/*
 * Credits the reward on entry, before any card is seen, then waits for "first_open" to end. Taps
 * are ignored, so this clip cannot be skipped.
 */
namespace Velmora.View.Dialogs;

/// <summary>The reward is credited and the lid flies off.</summary>
public sealed class FirstOpenState : OrvoBoxDialogState
{
    public FirstOpenState(OrvoBoxDialog dialog) : base(dialog)
    {
        dialog.ClaimBox();
        dialog.HideTipHand();
    }

    public override void HandleUpdate() => LeaveAtEndOf(dialog.BoxAnimator);

    protected override OrvoBoxDialogState NextState() => new BoxOpenState(dialog);

    protected override void OnLeft()
    {
        dialog.BoxAnimator.SetTrigger("click");
        dialog.NextCard();
    }
}
