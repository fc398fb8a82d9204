namespace Velmora.View.Dialogs;

/// <summary>Closes the <see cref="NotEnoughCoinDialog"/> when its animation has run out.</summary>
public sealed class NotEnoughCoinsAnimationsExit : StateBehaviour
{
    private bool isClosing;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!isClosing && stateInfo.NormalizedTime >= 1)
        {
            // Not looked up by its id: a dialog that lives through a rebuild of the screens is no longer listed.
            animator.Owner.GetComponentInParents<DialogBase>()?.Close();
            isClosing = true;
        }
    }
}
