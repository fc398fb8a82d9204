/*
 * Times one card's jump against the box's bounce. The update first waits for a point in the
 * "click" clip, then shows the card and starts its jump, and hands over to the reveal when both
 * card and box have finished.
 */
namespace Velmora.View.Dialogs;

/// <summary>The box bounces and throws out a card.</summary>
public sealed class BoxOpenState(OrvoBoxDialog owner) : OrvoBoxDialogState(owner)
{
    /// <summary>
    /// At normal speed this is 0.6 * 0.34 s, about 0.2 s into the bounce.
    /// </summary>
    private const float cardJumpPercent = 0.6f;

    private bool playingCardJumpAnimation;

    public override void HandleUpdate()
    {
        if (playingCardJumpAnimation)
        {
            if (OrvoBoxDialog.IsAnimationEnd(dialog.CardAnimator) || dialog.CardAnimator.State.Name == "idle")
            {
                LeaveAtEndOf(dialog.BoxAnimator);
            }
        }
        else if (dialog.BoxAnimator.State.NormalizedTime > cardJumpPercent)
        {
            // Set once, so the trigger fires a single time. The card is made active before its
            // animator is triggered.
            playingCardJumpAnimation = true;
            dialog.ActiveCard();
            dialog.ShowCardAmount();
            dialog.CardAnimator.SetTrigger("open");
        }
    }

    /// <summary>
    /// The raised speed lasts beyond this state, through the reveal, until WaitForOpenState sets it
    /// back to 1.
    /// </summary>
    public override void HandleInput() => SpeedUp();

    protected override OrvoBoxDialogState NextState() => new CardRevealState(dialog);

    /// <summary>
    /// Runs after CardRevealState's constructor, so the old card information is loaded before the
    /// details become visible.
    /// </summary>
    protected override void OnLeft()
    {
        dialog.ActiveCardDetail();
        dialog.DialogAnimator.SetTrigger("open");
    }
}
