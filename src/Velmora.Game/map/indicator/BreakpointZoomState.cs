namespace Velmora.View;

/// <summary>Tells the indicator when its animator leaves one of the two milestone zooms.</summary>
public sealed class BreakpointZoomState : StateBehaviour
{
    public const string ZoomIn = "BusinessBreakpointZoomIn";
    public const string ZoomOut = "BusinessBreakpointZoomOut";

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        var indicator = animator.Owner.Require<MapBusinessIndicator>();
        if (state.Name == ZoomIn)
        {
            indicator.OnBreakpointZoomInFinished();
        }
        else if (state.Name == ZoomOut)
        {
            indicator.OnBreakpointZoomOutFinished();
        }
    }
}
