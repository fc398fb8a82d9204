namespace Velmora.Engine;

/// <summary>Code that an animator runs for one of its states.</summary>
public abstract class StateBehaviour
{
    /// <summary>After each step in the state, also the one in which its clip ends.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }

    /// <summary>When another state takes over; not when the animator's object is deactivated.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
    }
}
