/*
 * Assembles buttons, scroll views, lists, text fields, toggles and dropdowns from the kit's shapes
 * and hands each engine widget the child objects it drives. Those references are assigned inside
 * the builder callbacks, so a part that is moved or replaced must still be assigned there. List
 * starts with no height and grows through its layout, which makes it fit as the content of Scroll.
 */
namespace Velmora.View;

// The engine's own widgets in the game's looks.
public static partial class Kit
{
    /// <summary>
    /// A high sorting order, to lift an open dropdown list over the interface around it.
    /// </summary>
    private const int PopupOrder = 30000;

    /// <summary>A silent button, for tools and for whatever stands outside the game.</summary>
    public static SceneObject PlainButton(Swatch swatch, string text, float textSize = 50) =>
        ButtonFace(swatch, text, textSize).With<Button>();

    /// <summary>A vertical scroll view, filling its parent, around the content: "Viewport/Content".</summary>
    public static SceneObject Scroll(SceneObject content) => new SceneObject("ScrollView").Stretch().With<ScrollView>(view =>
    [
        view.Viewport = Group("Viewport", view.Content = content.Named("Content")).Stretch().With<RectMask>(),
    ]);

    /// <summary>Content for <see cref="Scroll"/> that starts at the top and grows with its children.</summary>
    public static SceneObject List(float spacing, float padding = 0) => new SceneObject("Content").TopBand(0).With(new StackLayout
    {
        Vertical = true,
        Spacing = spacing,
        Padding = new Vector2(0, padding),
        Alignment = Anchor.Top,
        FitsHeight = true,
    });

    /// <summary>
    /// The mask cuts off text that runs past the window. Wrapping and shrinking are off, so long
    /// input stays on one line at full size, and tags are not read, so typed markup appears as
    /// plain characters. The caret is a child of the label and 1.2 times the text size high: 48 for
    /// the default 40.
    /// </summary>
    public static SceneObject TextField(string placeholder = "", float textSize = 40) =>
        Shape(Theme.Flat(Color.White, radius: 22, outlined: true), "TextField").Sized(600, 100).With<TextField>(field =>
        [
            Group("Window").Inset(24, 6, 24, 6).With<RectMask>().Add(
                field.Placeholder = Body(placeholder, textSize).Named("Placeholder").Stretch().Aligned(Anchor.Left).Tinted(Theme.SoftInk),
                Body("", textSize).Stretch().Aligned(Anchor.Left)
                    .Set<Label>(label => (label.Wraps, label.Shrinks, label.ReadsTags, field.Label) = (false, false, false, label))
                    .Add(field.Caret = Fill(Theme.Ink).Named("Caret").At(Anchor.Left).Sized(4, textSize * 1.2f).Hidden())),
        ]);

    /// <summary>
    /// The mark is inset by 14 on each side of the 72 box, which leaves it 44 wide.
    /// </summary>
    public static SceneObject Toggle() =>
        Shape(Theme.Flat(Color.White, radius: 18, outlined: true), "Toggle").Sized(72, 72).With<Toggle>(toggle =>
        [
            toggle.Mark = Shape(Theme.Flat(Theme.Confirm.Fill, radius: 10), "Mark").Stretch(14),
        ]);

    /// <summary>
    /// The popup holds a click catcher and the list. The catcher is twice the screen in both
    /// directions because it is centred on the dropdown: even from a screen edge it reaches the
    /// opposite one. It is added before the list, so the rows lie above it. The list hangs from the
    /// lower edge by its top pivot, and its negative spacing lets the outlines of neighbouring rows
    /// overlap instead of doubling. The row template stays hidden.
    /// </summary>
    public static SceneObject Dropdown(float textSize = 34) =>
        Shape(Theme.ButtonFace(Theme.Progress), "Dropdown").Sized(380, 90).With<Dropdown>(dropdown =>
        [
            Label("", textSize).Inset(16, 6, 60, 16).Set<Label>(label => dropdown.Caption = label),
            Label(">", textSize).Sized(40, 50).At(Anchor.Right, -36, 4).Rotated(-90),
            dropdown.Popup = Group("Popup").Stretch().OnLayer(null, PopupOrder).Hidden().Add(
                Group("Outside").Sized(2 * Screen.Width, 2 * Screen.Height).With<Button>(),
                List(spacing: -Theme.OutlineWidth).BottomBand(0).Pivoted(Anchor.Top).Add(
                    dropdown.RowTemplate = Shape(Theme.Flat(Theme.Panel.Fill, radius: 12, outlined: true), "Option")
                        .TopBand(76).With<Button>().Add(Body("", textSize).Stretch(10)).Hidden())),
        ]);
}
