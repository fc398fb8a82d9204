namespace Velmora.Harness;

// The tutorial.
public partial class GameDriver
{
    /// <summary>What the open guide wants clicked; nothing while it waits, scrolls or closes.</summary>
    public SceneObject? GuideTarget() =>
        View<ScreenManager>().GetDialog<GuideDialog>() is { IsClosing: false } guide
            ? (guide.Owner.GetComponentInChildren<IPointerHandler>() as Component)?.Owner
            : null;
}
