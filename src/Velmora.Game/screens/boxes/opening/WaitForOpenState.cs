/*
 * Holds the card until a press, and brings all three animators back to normal speed, so a skip
 * affects one card only.
 */
namespace Velmora.View.Dialogs;

/// <summary>The card rests until a tap.</summary>
public sealed class WaitForOpenState : OrvoBoxDialogState
{
    public WaitForOpenState(OrvoBoxDialog dialog) : base(dialog) => SetSpeed(1);

    public override void HandleUpdate() => dialog.RefreshUpgradeIndicatorState();

    public override void HandleInput() => EnterNextState();

    protected override OrvoBoxDialogState NextState() => new CardLeaveState(dialog);
}
