namespace Velmora.View;

public abstract partial class GalleryScreen<TCard>
{
    /// <summary>The room that a list leaves at its top, for the awning that hangs over it.</summary>
    protected const int AwningRoom = 104;

    /// <summary>The tent around the list, with the count of cards in its header.</summary>
    protected SceneObject[] Tent(string title, string icon, Swatch wall, Swatch awning, SceneObject list) =>
    [
        Kit.TentWall(wall),
        Kit.TentScroll(list, out _autoScroll),
        Kit.TentHeader(title, icon, awning, out _closeButton).Add(
            Kit.IconPlaque("Icons/Cards", 250, 76, textSize: 48).Named("Count").Pin(Anchor.Right, -170, 16)
                .Into(out _titleProgressTMP)),
    ];
}
