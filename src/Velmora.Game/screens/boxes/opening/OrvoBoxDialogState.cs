namespace Velmora.View.Dialogs;

/// <summary>One step of opening a reward box. Constructing a state enters it.</summary>
public abstract class OrvoBoxDialogState(OrvoBoxDialog owner)
{
    private const float SkippingSpeed = 100;

    protected readonly OrvoBoxDialog dialog = owner;

    /// <summary>The state has handed over, which it does only once.</summary>
    protected bool isOver;

    /// <summary>A press began in this frame. It comes after <see cref="HandleUpdate"/>.</summary>
    public virtual void HandleInput()
    {
    }

    public abstract void HandleUpdate();

    /// <summary>Enters the next state, and only then runs this one's leaving actions.</summary>
    protected void EnterNextState()
    {
        if (!isOver)
        {
            isOver = true;
            dialog.DialogState = NextState();
            OnLeft();
        }
    }

    protected abstract OrvoBoxDialogState NextState();

    protected virtual void OnLeft()
    {
    }

    protected void SpeedUp() => SetSpeed(SkippingSpeed);

    protected void SetSpeed(float speed) => dialog.BoxAnimator.Speed = dialog.CardAnimator.Speed = dialog.DialogAnimator.Speed = speed;

    protected void LeaveAtEndOf(Animator animator)
    {
        if (OrvoBoxDialog.IsAnimationEnd(animator))
        {
            EnterNextState();
        }
    }
}
