namespace Velmora.View.Dialogs;

/// <summary>The card's name and details appear, and the owned amount begins to count up.</summary>
public sealed class CardRevealState : OrvoBoxDialogState
{
    private const float displayDuration = 0.3f;
    private const float numberDisplayTime = 0.75f;

    private float curDisplayDuration;
    private bool isPlayNumberAnimaton;

    public CardRevealState(OrvoBoxDialog dialog) : base(dialog) => dialog.LoadOldCardInfomation();

    public override void HandleUpdate()
    {
        // The clip cannot end before it has passed this mark, so no card leaves uncounted.
        if (!isPlayNumberAnimaton && dialog.DialogAnimator.State.NormalizedTime > numberDisplayTime)
        {
            isPlayNumberAnimaton = true;
            dialog.OnCardRevealComplete();
        }

        if (!OrvoBoxDialog.IsAnimationEnd(dialog.DialogAnimator))
        {
            return;
        }

        dialog.RefreshUpgradeIndicatorState();
        curDisplayDuration += Time.Delta;
        if (curDisplayDuration > displayDuration)
        {
            EnterNextState();
        }
    }

    public override void HandleInput() => SpeedUp();

    protected override OrvoBoxDialogState NextState() => dialog.isBoxEmpty ? new EmptyState(dialog) : new WaitForOpenState(dialog);
}
