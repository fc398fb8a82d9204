using System.Text;

namespace Velmora.Utils;

/// <summary>Small helpers for animators and texts, and the save file's cipher.</summary>
public static partial class Extensions
{
    /// <summary>Sets the trigger only while the animator's object is active, so that it cannot fire at a later activation.</summary>
    public static void SetAnimationTrigger(this Animator animator, string trigger)
    {
        if (animator.Owner.IsActive)
        {
            animator.SetTrigger(trigger);
        }
    }

    /// <summary>Plays the state only while the animator's object is active.</summary>
    public static void PlayAnimationState(this Animator animator, string state)
    {
        if (animator.Owner.IsActive)
        {
            animator.Play(state);
        }
    }

    /// <summary>Empties the builder and gives up its memory.</summary>
    public static void ContentClear(this StringBuilder builder) => builder.Clear().Capacity = 0;
}
