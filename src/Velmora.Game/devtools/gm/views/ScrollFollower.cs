namespace Velmora.View;

/// <summary>Takes the <see cref="ScrollView"/> beside it to its last line whenever a line is added.</summary>
public sealed class ScrollFollower : Component
{
    private SceneObject? _lastLine;

    protected override void OnLateFrame()
    {
        var view = Owner.Require<ScrollView>();
        if (view.Content.Children is [.., var last] && last != _lastLine)
        {
            _lastLine = last;
            Layout.Rebuild(view.Content);
            view.StopMovement();
            view.VerticalNormalizedPosition = 0;
        }
    }
}
