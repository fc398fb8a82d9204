namespace Velmora.View;

/// <summary>The themed parts that templates are built from. Each returns an inert object to be placed with the building chain.</summary>
public static partial class Kit
{
    /// <summary>A screen-sized root canvas that knows the game's sorting layers.</summary>
    public static SceneObject RootCanvas(string name, string? layer = null, int order = 0) =>
        Canvas.Root(name, Theme.SortingLayers, layer, order);

    /// <summary>An empty object, to hold and place others.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Add(children);

    /// <summary>Draws this object and all below it on a sorting layer (the surrounding one, if none is named) at an order.</summary>
    public static SceneObject OnLayer(this SceneObject self, string? layer, int order = 0) =>
        self.With(new Canvas { SortingLayer = layer, SortingOrder = order });

    /// <summary>Makes the object's graphic stop the pointer.</summary>
    public static SceneObject Blocking(this SceneObject self) => self.Set<Graphic>(graphic => graphic.TakesHits = true);

    public static SceneObject Tinted(this SceneObject self, Color color) => self.Set<Graphic>(graphic => graphic.Color = color);

    public static SceneObject Aligned(this SceneObject self, Vector2 alignment) => self.Set<Label>(label => label.Alignment = alignment);

    /// <summary>Art by its path below "Art/", at its own size. Resized, it keeps its proportions.</summary>
    public static SceneObject Picture(string art)
    {
        var sprite = Resources.Require<Sprite>("Art/" + art);
        return new SceneObject(sprite.AssetName).Sized(sprite.Size.X, sprite.Size.Y)
            .With(new Image { Sprite = sprite, KeepsAspect = true });
    }

    /// <summary>Art fitted into a square.</summary>
    public static SceneObject Picture(string art, float size) => Picture(art).Sized(size, size);

    /// <summary>A place for a sprite that code supplies.</summary>
    public static SceneObject Slot(float width, float height) =>
        new SceneObject("Image").Sized(width, height).With(new Image { KeepsAspect = true });

    public static SceneObject Shape(Sprite sprite, string name = "Shape") => new SceneObject(name).With(new Image { Sprite = sprite });

    /// <summary>A plain colour over the whole parent.</summary>
    public static SceneObject Fill(Color color) => new SceneObject("Fill").Stretch().With(new Image { Solid = true, Color = color });

    /// <summary>The dimmed, click-blocking screen behind a dialog.</summary>
    public static SceneObject Backdrop() => Fill(Theme.Dim).Named("Backdrop").Blocking();

    /// <summary>The large cream (or coloured) board that a dialog stands on.</summary>
    public static SceneObject Panel(Swatch? swatch = null) =>
        Shape(Theme.Raised(swatch ?? Theme.Panel, radius: 44, lip: 18), "Panel").Blocking();

    /// <summary>A small raised board.</summary>
    public static SceneObject Card(Swatch? swatch = null) => Shape(Theme.Raised(swatch ?? Theme.Panel, radius: 26), "Card");

    /// <summary>A sunken area that groups things on a panel.</summary>
    public static SceneObject Well(Color? color = null) => Shape(Theme.Flat(color ?? Theme.Well.Fill, radius: 28), "Well");

    public static SceneObject Pill(Color color, bool outlined = true) => Shape(Theme.Flat(color, Theme.Round, outlined), "Pill");

    public static SceneObject RedDot(float size = 44) =>
        Shape(Theme.Raised(Theme.Alert, Theme.Round, lip: 0), "RedDot").Sized(size, size);

    /// <summary>White, outlined text, for use on colour.</summary>
    public static SceneObject Label(string text = "", float size = 44) =>
        Text(text, size, Color.White).Set<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, Theme.TextOutline));

    /// <summary>Plain ink, for use on cream.</summary>
    public static SceneObject Body(string text = "", float size = 40) => Text(text, size, Theme.Ink);

    /// <summary>A title on a coloured band with folded ends.</summary>
    public static SceneObject Ribbon(string title, Swatch swatch, float width = 640)
    {
        SceneObject End(Vector2 side, float x, float tilt) =>
            Shape(Theme.Flat(swatch.Shade, radius: 18, outlined: true), "End").Sized(130, 92).At(side, x, -24).Rotated(tilt);

        return new SceneObject("Ribbon").Sized(width, 124).Add(
            End(Anchor.Left, 4, 10),
            End(Anchor.Right, -4, -10),
            Shape(Theme.Raised(swatch, radius: 30, lip: 12, gloss: true), "Band").Stretch(),
            Label(title, 62).Inset(36, 12, 36, 20));
    }

    /// <summary>The looks of a button, without a click target.</summary>
    public static SceneObject ButtonFace(Swatch swatch, string text = "", float textSize = 50) =>
        Shape(Theme.ButtonFace(swatch), "Button").Sized(380, 128).Add(Label(text, textSize).Inset(20, 8, 20, 18));

    /// <summary>A dark track whose "Fill" image shows its <see cref="Image.FillAmount"/>, under a label.</summary>
    public static SceneObject Bar(Swatch swatch, float width, float height, out Image fill) =>
        Pill(Theme.Track).Named("Bar").Sized(width, height).Add(
            Shape(Theme.BarFill(swatch), "Fill").Stretch(Theme.OutlineWidth)
                .Set<Image>(image => image.FillMode = FillMode.FromLeft).Into(out fill),
            Label("", Math.Max(30, height * 0.66f)).Inset(14, 2, 14, 2));

    /// <summary>Children side by side, centred in the object's rectangle.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Row", children).With(new StackLayout { Spacing = spacing });

    /// <summary>Children one below the other, centred in the object's rectangle.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Column", children).With(new StackLayout { Spacing = spacing, Vertical = true });

    private static SceneObject Text(string text, float size, Color color) =>
        new SceneObject("Label").Sized(600, size * 1.3f)
            .With(new Label { Text = text, Font = Theme.Font, FontSize = size, Color = color });
}
