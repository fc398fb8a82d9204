/*
 * Waits for the "enter" clip to finish, then lets the first tap start the opening; earlier taps
 * are dropped, not remembered.
 */
namespace Velmora.View.Dialogs;

/// <summary>The closed box drops in and waits for a tap.</summary>
public sealed class EnterState : OrvoBoxDialogState
{
    private bool isReady;

    public EnterState(OrvoBoxDialog dialog) : base(dialog) => dialog.OnStateEnter();

    /// <summary>
    /// Once true it stays true, whatever the animator reports later.
    /// </summary>
    public override void HandleUpdate() => isReady |= OrvoBoxDialog.IsAnimationEnd(dialog.DialogAnimator);

    public override void HandleInput()
    {
        if (isReady)
        {
            EnterNextState();
        }
    }

    protected override OrvoBoxDialogState NextState() => new FirstOpenState(dialog);

    protected override void OnLeft() => dialog.BoxAnimator.SetTrigger("first_open");
}
