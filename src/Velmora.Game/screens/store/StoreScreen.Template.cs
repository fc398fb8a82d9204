/*
 * Builds the store screen and the two kinds of row its list is made of. The screen's tree is the
 * wall, the scrolling list and the header, and it fills the fields StoreScreen works with. The
 * rows are separate templates, which the building code copies as often as it needs.
 */
namespace Velmora.View;

public sealed partial class StoreScreen
{
    /// <summary>The width of everything in the list.</summary>
    public const float RowWidth = 1010;

    /// <summary>
    /// Each path serves both the Template attribute below and the prefab field in the building
    /// code, so the two cannot drift apart.
    /// </summary>
    private const string RowPath = "Prefabs/Store/StoreItemRow";
    private const string LockedRowPath = "Prefabs/Store/LockedItemRow";

    [Template("Prefabs/Screens/StoreScreen")]
    private static SceneObject Template() => new SceneObject("StoreScreen").Stretch().OnLayer("Screen").With<StoreScreen>(screen =>
    [
        Kit.TentWall(new Swatch(0x4d2b70, 0x432561)),
        Kit.TentScroll(screen.List(), out screen._autoScroll),
        Kit.TentHeader("Fair Store", "Icons/Store", Theme.Confirm, out screen._closeBtn),
    ]);

    [Template(RowPath)]
    private static SceneObject Row() => Shelf().Sized(RowWidth, 510)
        .With(new MiniHorizontalLayoutGroup { Spacing = 16, Padding = (24, 24, 0, 0) });

    [Template(LockedRowPath)]
    private static SceneObject LockedRow() => Shelf().Sized(RowWidth, 300).Add(
        Kit.Picture("Store/TimeSkip2").Sized(290, 245).At(Anchor.Left, 180).With(new CanvasGroup { Greyscale = true }),
        Kit.Picture("Icons/Lock", 130).At(Anchor.Left, 270, -56),
        Kit.Label("Automate a stall\nto unlock Time Skips!", 52).Inset(370, 30, 40, 40));

    private static SceneObject Shelf() =>
        Kit.Shape(Theme.Raised(new Swatch(Theme.Frame.Fill, Theme.Menu.Shade), radius: 40, lip: 14), "Shelf");

    /// <summary>
    /// Fills _root, under which AddRow puts each row, and the layout group that Recompose runs. The
    /// group's first child is a strip 86 high that holds the first offer down by that much.
    /// </summary>
    private SceneObject List() =>
        Kit.Group("Content", Kit.Group("UnderAwning").Sized(RowWidth, 86)).Sized(Screen.Width, 0).At(Anchor.Top)
        .With(_miniVerticalLayoutGroup = new MiniVerticalLayoutGroup { Spacing = 22, Padding = (0, 0, 0, 80) }).Into(out _root);
}
