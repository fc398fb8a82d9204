/*
 * Checks rendering in two ways: by the pixels that fills, alpha, materials and masks leave, and by
 * whether a graphic under a full-screen cover is drawn at all. Each case builds a small scene,
 * spawns it and renders it at a tenth of its size. The first test reads the colours from the
 * picture, while the second discards the picture and asks a spy graphic whether it was reached.
 */
using Velmora.View;

namespace Velmora.Tests.EngineLayer;

public class DrawingTests : EngineTest
{
    /// <summary>The red of a red square's top left, top right and bottom right quarters, over black.</summary>
    [Theory]
    [InlineData("linear fill", 255, 0, 0)]
    [InlineData("mirrored fill", 0, 255, 255)]
    [InlineData("radial fill", 0, 255, 0)]
    [InlineData("group alpha", 64, 64, 64)]
    [InlineData("grey", 84, 84, 84)]
    [InlineData("flash", 128, 128, 128)]
    [InlineData("rectangular mask", 255, 0, 0)]
    [InlineData("sprite mask", 255, 0, 0)]
    public void AnEffectChangesThePixelsItShould(string effect, int topLeft, int topRight, int bottomRight)
    {
        var image = Kit.Fill(new Color(1, 0, 0)).At(0, 0).Sized(400, 400).Require<Image>();
        SceneObject Filled(FillMode mode, float amount) => image.Owner.Do(_ => (image.FillMode, image.FillAmount) = (mode, amount));
        SceneObject Through(Material material) => image.Owner.Do(_ => image.Material = material);
        // Two nested groups at 0.5 multiply to 0.25, so red falls to 64, and a flash halfway to
        // black gives 128. Under the sprite mask the square is stretched far past the pill, so the
        // mask alone leaves the other two samples black.
        Spawn(effect switch
        {
            "linear fill" => Filled(FillMode.FromLeft, 0.5f),
            "mirrored fill" => Filled(FillMode.FromLeft, 0.5f).Do(square => square.RotationY = 180),
            "radial fill" => Filled(FillMode.Radial, 0.25f),
            "group alpha" => Kit.Group("Outer", image.Owner.With(new CanvasGroup { Alpha = 0.5f })).With(new CanvasGroup { Alpha = 0.5f }),
            "grey" => Through(new Material { Greyscale = true }),
            "flash" => Through(new Material { FlashColor = Color.Black, Floats = { [Material.FlashAmount] = 0.5f } }),
            "rectangular mask" => Kit.Group("Mask", image.Owner).Sized(400, 400).At(-200, 0).With<RectMask>(),
            _ => Kit.Pill(Color.White).Sized(400, 400).At(-200, 200).With(new SpriteMask { ShowsGraphic = false })
                .Add(image.Owner.Stretch(-400)),
        });

        using var picture = Driver.Render(scale: 0.1f);
        // The square is 40 pixels wide at this scale, and samples 20 pixels apart fall inside
        // three of its quarters, away from the edges. A difference of 2 allows for rounding in the
        // blending.
        Assert.Equal(
            [topLeft, topRight, bottomRight],
            [picture.GetPixel(44, 86).Red, picture.GetPixel(64, 86).Red, picture.GetPixel(64, 106).Red],
            (int a, int b) => Math.Abs(a - b) <= 2);
    }

    [Theory]
    [InlineData("whole", false)]
    [InlineData("tinted clear", true)]
    [InlineData("faded by a group", true)]
    [InlineData("turned", true)]
    [InlineData("cut", true)]
    public void OnlyACoverThatHidesTheWholeScreenSparesWhatIsBeneathIt(string cover, bool isDrawn)
    {
        var black = Kit.Fill(Color.Black);
        // The spy comes first in the group and so lies beneath the cover. The covers at 0.9 let it
        // show through, the turned one bares the corners, and the last is larger than the screen
        // but cut down by its mask.
        var layers = Spawn(Kit.Group("Layers", Kit.Group("Beneath").With<DrawingSpy>(), cover switch
        {
            "whole" => black,
            "tinted clear" => black.Tinted(Color.Black.WithAlpha(0.9f)),
            "faded by a group" => black.With(new CanvasGroup { Alpha = 0.9f }),
            "turned" => black.Rotated(10),
            _ => Kit.Group("Mask", black.Stretch(-2000)).With<RectMask>(),
        }).Stretch());

        Driver.Render(scale: 0.1f).Dispose();
        Assert.Equal(isDrawn, layers.GetComponentInChildren<DrawingSpy>()!.WasDrawn);
    }

    private sealed class DrawingSpy : Graphic
    {
        public bool WasDrawn { get; private set; }

        /// <summary>
        /// Draws nothing and only records that it was reached. The flag is not reset, so each case
        /// needs its own spy.
        /// </summary>
        protected override void Draw(Painter painter, in Shading shading) => WasDrawn = true;
    }
}
