namespace Velmora.View;

// The inside of a striped tent, in which the galleries and the store stand: a wall, a list and a header between the HUD's bars.
public static partial class Kit
{
    private const float TentHeaderHeight = 150;
    private const int TentStripes = 9;

    public static SceneObject TentWall(Swatch wall)
    {
        const float Width = (float)Screen.Width / TentStripes;
        SceneObject Stripe(int index) =>
            Fill(wall.Fill).Named("Stripe").Inset(left: index * Width, right: (TentStripes - 1 - index) * Width);

        return Fill(wall.Shade).Named("Wall").Blocking().Add(Enumerable.Range(0, TentStripes / 2).Select(i => Stripe(2 * i + 1)));
    }

    /// <summary>The scroll view around a list. The header's awning hangs over its top 90 pixels.</summary>
    public static SceneObject TentScroll(SceneObject list, out ScrollViewAutoScroll autoScroll) =>
        Scroll(list).Inset(top: HudManager.TopBarHeight + TentHeaderHeight, bottom: HudManager.BottomMenuHeight).With(out autoScroll);

    public static SceneObject TentHeader(string title, string icon, Swatch awning, out UIButtonPro close) =>
        Group("Header").TopBand(TentHeaderHeight, down: HudManager.TopBarHeight).Add(
            Fill(Theme.Frame.Fill).Blocking(),
            Awning(Screen.Width + Theme.OutlineWidth, awning).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, 8),
            Picture(icon, 116).At(Anchor.Left, 92, 16),
            Label(title, 76).Named("Title").Sized(420, 100).Pin(Anchor.Left, 166, 14).Aligned(Anchor.Left),
            CloseButton().Scaled(0.8f).At(Anchor.Right, -80, 16).Into(out close));
}
