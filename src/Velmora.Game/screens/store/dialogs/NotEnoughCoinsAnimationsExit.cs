namespace Velmora.View.Dialogs;

/// <summary>Closes the <see cref="NotEnoughCoinDialog"/> when its animation has run out.</summary>
public sealed class NotEnoughCoinsAnimationsExit : StateBehaviour
{
    private bool isClosing;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!isClosing && stateInfo.NormalizedTime >= 1)
        {
            ScreenManager.Instance.CloseDialog(DialogID.DialogID_NotEnoughCoinDialog);
            isClosing = true;
        }
    }
}
