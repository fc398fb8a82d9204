namespace Velmora.View.Dialogs;

/// <summary>The last card stays for a moment; then the dialog closes by itself.</summary>
public sealed class EmptyState : OrvoBoxDialogState
{
    private const float closeTime = 1.5f;

    private float curTime;

    public EmptyState(OrvoBoxDialog dialog) : base(dialog)
    {
        dialog.HideCardAmount();

        // Nothing waits for a clip any more, and a skipped card would flutter at the skipping speed.
        dialog.CardAnimator.Speed = 1;
    }

    public override void HandleUpdate()
    {
        curTime += Time.Delta;
        if (!isOver && curTime >= closeTime)
        {
            isOver = true;
            dialog.Close();
        }

        dialog.RefreshUpgradeIndicatorState();
    }

    protected override OrvoBoxDialogState NextState() => new EmptyState(dialog);
}
