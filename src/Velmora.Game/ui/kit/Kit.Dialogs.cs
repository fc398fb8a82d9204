namespace Velmora.View;

// The frames that dialogs are built in.
public static partial class Kit
{
    private const float AwningStripeWidth = 92;
    private const float AwningOverhang = 18;

    /// <summary>
    /// A cream panel under a striped awning, over its own backdrop. The parts go into "Content", which has the panel's size;
    /// the awning and the title take its top 110 pixels, the lip its bottom 30.
    /// </summary>
    public static SceneObject Dialog<T>(
        DialogID id, (float Width, float Height) size, Func<T, IEnumerable<SceneObject>> parts, Swatch? awning = null)
        where T : DialogBase, new() => DialogRoot<T>(id, dialog =>
    [
        Backdrop(),
        Group(DialogBase.ContentName, DialogPanel(size.Width, awning)).Sized(size.Width, size.Height).Add(parts(dialog)),
    ]);

    /// <summary>A backdrop and a screen-sized "Content" without a panel, for announcements that stand free.</summary>
    public static SceneObject BareDialog<T>(DialogID id, Func<T, IEnumerable<SceneObject>> parts) where T : DialogBase, new() =>
        DialogRoot<T>(id, dialog => [Backdrop(), Group(DialogBase.ContentName, parts(dialog)).Stretch()]);

    /// <summary>Only the screen-sized root with its canvas. Orders inside it are lifted together when it opens.</summary>
    public static SceneObject DialogRoot<T>(DialogID id, Func<T, IEnumerable<SceneObject>> children) where T : DialogBase, new() =>
        new SceneObject(typeof(T).Name).Stretch().OnLayer(ScreenManager.DialogLayerName).With(children)
            .Set<T>(dialog => dialog.DialogId = id);

    /// <summary>Makes a dialog appear and disappear at once.</summary>
    public static SceneObject Unanimated(this SceneObject self) =>
        self.Set<DialogBase>(dialog => dialog.PlayOpenAnim = dialog.PlayCloseAnim = false);

    /// <summary>The title ribbon, already across the top edge of a dialog's panel.</summary>
    public static SceneObject Title(string text = "", Swatch? swatch = null, float width = 600) =>
        Ribbon(text, swatch ?? Theme.Menu, width).Named("Title").At(Anchor.Top, 0, 44);

    /// <summary>The board of <see cref="Dialog"/> alone; it fills its parent, which is that wide.</summary>
    public static SceneObject DialogPanel(float width, Swatch? awning = null) => Group("Board",
        Shape(Theme.Flat(Color.Black.WithAlpha(0.28f), radius: 56), "Shadow").Inset(-8, 20, -8, -22),
        Panel().Stretch(),
        Shape(new BoxSprite { Fill = Color.Clear, Radius = 28, Outline = Theme.Well.Shade, OutlineWidth = 4 }, "Trim")
            .Inset(20, 20, 20, 36),
        Awning(width + 2 * AwningOverhang, awning ?? Theme.Alert).Pin(Anchor.Top, 0, 14)).Stretch();

    /// <summary>A stall's scalloped awning, hanging from a rail with bulbs.</summary>
    public static SceneObject Awning(float width, Swatch swatch)
    {
        // An odd count puts the coloured stripe at both ends.
        var count = (int)(width / AwningStripeWidth) | 1;
        var step = (width - Theme.OutlineWidth) / count;

        IEnumerable<SceneObject> Across(float y, Func<int, SceneObject> part) =>
            Enumerable.Range(0, count).Select(i => part(i).At(Anchor.Top, (i - (count - 1) / 2f) * step, y));

        SceneObject Stripe(int i) =>
            Shape(Theme.Raised(i % 2 == 0 ? swatch : Theme.Panel, Theme.Round, lip: 12), "Stripe").Sized(step + Theme.OutlineWidth, 184);

        return Group("Awning",
            Group("Stripes", Across(0, Stripe)).Stretch().With<RectMask>(),
            Shape(Theme.Raised(Theme.Reward, Theme.Round, lip: 8), "Rail").Sized(width + 20, 48).At(Anchor.Top, 0, 4))
            .Add(Across(7, _ => Pill(Color.White, outlined: false).Named("Bulb").Sized(14, 14))).Sized(width, 94);
    }
}
