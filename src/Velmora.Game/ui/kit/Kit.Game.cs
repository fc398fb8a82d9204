namespace Velmora.View;

// The game's own widgets, ready to be placed.
public static partial class Kit
{
    /// <summary>Makes the object's rectangle a <see cref="UIButtonPro"/> that shrinks the object while pressed.</summary>
    public static SceneObject Tappable(this SceneObject self) =>
        self.With(new UIButtonPro { GraphicImage = self.GetComponentInChildren<Image>(includeInactive: true) });

    /// <summary>A tap target, a face and a label, 380 by 128. <see cref="UIButtonPro.SetAvailable"/> greys it.</summary>
    public static SceneObject Button(Swatch swatch, string text = "", float textSize = 50) =>
        ButtonFace(swatch, text, textSize).Tappable();

    /// <summary>For a button that spends or starts something and is still there afterwards: a double click counts as one.</summary>
    public static SceneObject ActingOnce(this SceneObject self) => self.Set<UIButtonPro>(button => button.ActsOnce = true);

    /// <summary>A button that lists what it costs. It is lettered in ink, because a dark outline drowns the red of a shortfall.</summary>
    public static SceneObject CostButton(float textSize) => Button(Theme.Reward, "", textSize)
        .Set<Label>(label => (label.Color, label.OutlineColor, label.Wraps) = (Theme.Ink, Theme.Panel.Fill, false));

    /// <summary>A button with a picture at its left, such as the video mark of an offer.</summary>
    public static SceneObject IconButton(Swatch swatch, string art, string text, float textSize = 50) =>
        Button(swatch, text, textSize).Sized(460, 128).Set<Label>(label => label.Owner.Inset(124, 8, 28, 18))
            .Add(Picture(art, 88).Named("Icon").At(Anchor.Left, 76, 6));

    /// <summary>The round red cross, already at the top right corner of a dialog's panel.</summary>
    public static SceneObject CloseButton() => Group("CloseButton", Pill(Color.White).Sized(126, 126), Picture("Icons/Close", 112))
        .Sized(140, 140).At(Anchor.TopRight, -16, 6).Tappable();

    public static SceneObject Switch() => UIToggle.Build();

    /// <summary>A label on a dark pill.</summary>
    public static SceneObject Plaque(float width, float height, float textSize) =>
        Pill(Theme.Track).Sized(width, height).Add(Label("", textSize).Inset(height / 4, 4, height / 4, 4));

    /// <summary>A <see cref="Plaque"/> with a picture over its left end.</summary>
    public static SceneObject IconPlaque(string art, float width, float height, float textSize) =>
        Plaque(width, height, textSize).Set<Label>(label => label.Owner.Inset(height * 0.95f, 4, height / 4, 4))
            .Add(Picture(art, height * 1.25f).At(Anchor.Left, height * 0.28f));

    /// <summary>A dark track with a <see cref="View.ProgressBar"/> and a label over it.</summary>
    public static SceneObject ProgressBar(Swatch swatch, float width, float height)
    {
        var inner = new Vector2(width, height) - new Vector2(2 * Theme.OutlineWidth);
        return Pill(Theme.Track).Named("ProgressBar").Sized(width, height).Add(
                Shape(Theme.BarFill(swatch), "Fill").Sized(inner.X, inner.Y).Pin(Anchor.Left, Theme.OutlineWidth).Into(out Image fill),
                Label("", Math.Max(30, height * 0.66f)).Inset(14, 2, 14, 2))
            .With(new ProgressBar
            {
                progressBar = fill,
                verticalShrink = true,
                minProgressValue = Math.Min(0.3f, 0.6f * inner.Y / inner.X),
                shrinkFactor = 0.6f,
            });
    }

    /// <summary>Light rays that turn by themselves, to go behind a reward.</summary>
    public static SceneObject Rays(float size = 800, Color? color = null) =>
        Picture("Effects/Rays", size).Tinted(color ?? Theme.Reward.Fill).With<Spinner>();

    /// <summary>A soft, round light.</summary>
    public static SceneObject Glow(float size, Color color) => Picture("Effects/Glow", size).Tinted(color);

    /// <summary>A coloured window with turning rays, a glow and sparkles, in which a dialog shows off its subject.</summary>
    public static SceneObject Showcase(Swatch swatch, float width, float height, params IEnumerable<SceneObject> subject)
    {
        SceneObject Sparkle(float x, float y, float size) => Picture("Effects/Sparkle", size).At(x * width, y * height);

        return Shape(Theme.Flat(swatch.Fill, radius: 32), "Showcase").Sized(width, height).Add(
            Group("Light",
                Rays(Math.Max(width, height) * 1.3f, Color.White.WithAlpha(0.4f)),
                Glow(height * 1.1f, Color.White.WithAlpha(0.7f)))
                .Stretch(10).With<RectMask>(),
            Sparkle(-0.39f, 0.28f, 64), Sparkle(-0.32f, -0.3f, 40), Sparkle(0.38f, -0.2f, 56), Sparkle(0.33f, 0.33f, 36),
            Shape(Theme.Flat(Color.Clear, radius: 32, outlined: true), "Frame").Stretch()).Add(subject);
    }

    /// <summary>A <see cref="View.BusinessIcon"/>: a rim, a disc that takes the rarity's colour, and the icon.</summary>
    public static SceneObject BusinessIcon(float size = 128) => Group("BusinessIcon",
        Pill(Theme.Ink, outlined: false).Named("Rim").Stretch(),
        Shape(Theme.BarFill(Theme.Tintable), "Background").Stretch(Theme.OutlineWidth),
        Slot(0, 0).Named("Icon").Stretch(size * 0.13f)).Sized(size, size).With<BusinessIcon>();

    /// <summary>An <see cref="OrvoboxDisplay"/> of that width, in the trunks' proportions.</summary>
    public static SceneObject Orvobox(float width = 480) =>
        Group("Box", Slot(0, 0).Named("Container").Stretch(), Slot(0, 0).Named("Cover").Stretch())
            .Sized(width, width * 440 / 480).With<OrvoboxDisplay>();

    /// <summary>A clock on a dark pill, with a <see cref="View.Countdown"/> and its label.</summary>
    public static SceneObject Countdown(float width = 300, float height = 64) =>
        Pill(Theme.Track).Named("Countdown").Sized(width, height).Add(
            Picture("Icons/Clock", height * 1.25f).At(Anchor.Left, height * 0.3f),
            Label("", Math.Max(30, height * 0.6f)).Inset(height, 2, 16, 2).Into(out Label label))
        .With(new Countdown { Label = label });
}
