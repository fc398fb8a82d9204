namespace Velmora.View;

public abstract partial class GalleryScreen<TCard>
{
    /// <summary>The room that a list leaves at its top, for the awning that hangs over it.</summary>
    protected const int AwningRoom = 104;

    private const float HeaderHeight = 150;
    private const int WallStripes = 9;

    /// <summary>The inside of a striped tent: the list under a header with its awning, between the HUD's bars.</summary>
    protected SceneObject[] Tent(string title, string icon, Swatch wall, Swatch awning, SceneObject list) =>
    [
        Kit.Fill(wall.Shade).Named("Wall").Blocking().Add(Enumerable.Range(0, WallStripes / 2).Select(i => WallStripe(wall, 2 * i + 1))),
        Kit.Scroll(list).Inset(top: HudManager.TopBarHeight + HeaderHeight, bottom: HudManager.BottomMenuHeight).With(out _autoScroll),
        Kit.Group("Header").TopBand(HeaderHeight, down: HudManager.TopBarHeight).Add(
            Kit.Fill(Theme.Frame.Fill).Blocking(),
            Kit.Awning(Screen.Width + Theme.OutlineWidth, awning).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 8),
            Kit.Picture(icon, 116).At(Anchor.Left, 92, 16),
            Kit.Label(title, 76).Named("Title").Sized(420, 100).Pin(Anchor.Left, 166, 14).Aligned(Anchor.Left),
            Kit.Pill(Theme.Track).Named("Count").Sized(250, 76).Pin(Anchor.Right, -170, 16).Add(
                Kit.Picture("Icons/Cards", 92).At(Anchor.Left, 22, 2),
                Kit.Label("", 48).Inset(72, 4, 22, 4).Into(out _titleProgressTMP)),
            Kit.CloseButton().Scaled(0.8f).At(Anchor.Right, -80, 16).Into(out _closeButton)),
    ];

    private static SceneObject WallStripe(Swatch wall, int index)
    {
        var width = (float)Screen.Width / WallStripes;
        return Kit.Fill(wall.Fill).Named("Stripe").Inset(left: index * width, right: (WallStripes - 1 - index) * width);
    }
}
