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
            Kit.Pill(Theme.Track).Named("Count").Sized(250, 76).Pin(Anchor.Right, -170, 16).Add(
                Kit.Picture("Icons/Cards", 92).At(Anchor.Left, 22, 2),
                Kit.Label("", 48).Inset(72, 4, 22, 4).Into(out _titleProgressTMP))),
    ];
}
