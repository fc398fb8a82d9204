/*
 * Starts the "leave" clip on entry and waits for its end; taps do nothing meanwhile.
 */
namespace Velmora.View.Dialogs;

/// <summary>The card flies off to make room for the next.</summary>
public sealed class CardLeaveState : OrvoBoxDialogState
{
    public CardLeaveState(OrvoBoxDialog dialog) : base(dialog) => dialog.DialogAnimator.SetTrigger("leave");

    public override void HandleUpdate() => LeaveAtEndOf(dialog.DialogAnimator);

    protected override OrvoBoxDialogState NextState() => new BoxOpenState(dialog);

    /// <summary>
    /// The old card is hidden before NextCard loads the new one, and the "click" started here is
    /// the bounce that BoxOpenState measures.
    /// </summary>
    protected override void OnLeft()
    {
        dialog.BoxAnimator.SetTrigger("click");
        dialog.HideCardDetail();
        dialog.NextCard();
    }
}
