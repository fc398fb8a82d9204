using SkiaSharp;
using Velmora.View;

namespace Velmora.Tests.EngineLayer;

/// <summary>The window paints only where the screen changed. Every kind of change must show, and leave what a whole drawing would.</summary>
public class RepaintTests : EngineTest
{
    private const float Scale = 0.25f;

    [Theory]
    [InlineData("nothing", "")]
    [InlineData("hidden", "Screen")]
    [InlineData("shown", "Screen")]
    [InlineData("moved", "Screen")]
    [InlineData("its parent moved", "Screen")]
    [InlineData("tinted", "Screen")]
    [InlineData("faded", "Screen")]
    [InlineData("faded by a group", "Screen")]
    [InlineData("greyed by a group", "Screen")]
    [InlineData("cut by a new mask", "Screen")]
    [InlineData("its mask moved", "Screen")]
    [InlineData("its picture mask moved", "Screen")]
    [InlineData("flashed by its material", "Screen")]
    [InlineData("given a material", "Screen")]
    [InlineData("filled less", "Screen")]
    [InlineData("given other text", "Screen")]
    [InlineData("brought to the front", "Screen")]
    [InlineData("moved to another layer", "Screen, Dialog")]
    [InlineData("left its layer empty", "Dialog")]
    [InlineData("scrolled by a fraction of a pixel", "MapShadow")]
    [InlineData("scrolled", "MapShadow")]
    [InlineData("scrolled as a row in it changed", "MapShadow")]
    [InlineData("scrolled as a row in it went", "MapShadow")]
    [InlineData("scrolled past half the screen beneath", "MapScreen, MapShadow")]
    [InlineData("came back to an empty layer", "Dialog")]
    [InlineData("its particles flew", "Screen")]
    [InlineData("moved on the map", "MapBuild")]
    public void AChangeRepaintsItsLayerAndLeavesWhatAWholeDrawingWould(string change, string layers)
    {
        var flash = new Material { FlashColor = Color.White };
        var scene = Spawn(Kit.Group(
            "Scene",
            Kit.Fill(new Color(0.1f, 0.1f, 0.3f)).OnLayer("MapScreen"),
            Kit.Fill(new Color(0, 1, 1)).Named("Stall").At(-50, 100).Sized(150, 150).OnLayer("MapBuild"),
            Kit.Group(
                "Screen",
                // A picture, not a plain fill, so that every change also shows on one drawn from a placed raster.
                Kit.Picture("Customers/CrocodileBody").Named("Red").At(-100.3f, 0.6f).Sized(300, 300).Set<Image>(image => image.Material = flash),
                Kit.Fill(new Color(0, 1, 0)).Named("Green").At(50, 50).Sized(300, 300),
                Kit.Fill(new Color(1, 1, 0)).Named("Yellow").At(-300, -300).Sized(200, 200).Hidden(),
                Kit.Label("12").Named("Count").At(0, -500).Sized(400, 120),
                Kit.Group("Window", Kit.Fill(new Color(0, 0, 1)).Named("Blue").Stretch()).At(300, 500).Sized(200, 200).With<RectMask>(),
                Kit.Pill(Color.White).Named("Porthole").At(-300, 500).Sized(200, 200).With(new SpriteMask { ShowsGraphic = false })
                    .Add(Kit.Fill(new Color(1, 0, 1)).Named("Pink").Stretch(-100)),
                new SceneObject("Sparks").At(0, 300).Sized(100, 100).With(new ParticleSystem
                {
                    Sprites = [new BoxSprite { Radius = 10 }],
                    Burst = 10,
                    Speed = 200,
                    Lifetime = 2,
                })).Stretch().OnLayer("Screen"),
            Kit.Fill(Color.White).Named("Note").At(300, 700).Sized(100, 100).OnLayer("Dialog"),
            Kit.Group("Shelf", Kit.Scroll(Kit.List(spacing: 10).Add(Enumerable.Range(0, 8).Select(row =>
                new SceneObject($"Row{row}").Sized(380, 90).With(new Image { Solid = true, Color = new Color(row / 8f, 0.6f, 1 - (row / 8f)) })))))
                .At(-250, -650).Sized(400, 400).OnLayer("MapShadow")).Stretch());
        var shelf = scene.GetComponentInChildren<ScrollView>()!;
        var (screen, red) = (scene.Find("Screen")!, scene.Find("Screen/Red")!);
        Driver.Step();
        using var kept = new KeptScreen(Driver.Run, Scale);
        kept.Paint(whole: true);
        Assert.Empty(kept.Paint(whole: false));

        Action act = change switch
        {
            "nothing" => () => { }
            ,
            "hidden" => () => red.SetActive(false),
            "shown" => () => scene.Find("Screen/Yellow")!.SetActive(true),
            "moved" => () => red.AnchoredPosition += new Vector2(40, 10),
            "its parent moved" => () => screen.AnchoredPosition += new Vector2(0, 30),
            "tinted" => () => red.Require<Image>().Color = new Color(1, 0.5f, 0),
            "faded" => () => red.Require<Image>().Alpha = 0.5f,
            "faded by a group" => () => screen.AddComponent(new CanvasGroup { Alpha = 0.5f }),
            "greyed by a group" => () => screen.AddComponent(new CanvasGroup { Greyscale = true }),
            "cut by a new mask" => () => red.Add(Kit.Fill(Color.Black).Sized(40, 40)).AddComponent(new RectMask()),
            "its mask moved" => () => scene.Find("Screen/Window")!.AnchoredPosition += new Vector2(50, 0),
            "its picture mask moved" => () => scene.Find("Screen/Porthole")!.AnchoredPosition += new Vector2(50, 0),
            "flashed by its material" => () => flash.SetFloat(Material.FlashAmount, 0.5f),
            "given a material" => () => scene.Find("Screen/Green")!.Require<Image>().Material = new Material { Greyscale = true },
            "filled less" => () => (red.Require<Image>().FillMode, red.Require<Image>().FillAmount) = (FillMode.FromLeft, 0.5f),
            "given other text" => () => scene.Find("Screen/Count")!.Require<Label>().Text = "13",
            "brought to the front" => () => red.MoveToFront(),
            "its particles flew" => () => Driver.Step(3),
            "moved on the map" => () => scene.Find("Stall")!.AnchoredPosition += new Vector2(30, -20),
            "left its layer empty" => () => scene.Find("Note")!.SetActive(false),
            "scrolled by a fraction of a pixel" => () => shelf.Content.AnchoredPosition += new Vector2(0, 0.7f),
            "scrolled" => () => shelf.Content.AnchoredPosition += new Vector2(0, 37.3f),
            "scrolled as a row in it changed" => () =>
            {
                shelf.Content.AnchoredPosition += new Vector2(0, 37.3f);
                shelf.Content.Find("Row3")!.Require<Image>().Color = Color.White;
            }
            ,
            "scrolled as a row in it went" => () =>
            {
                shelf.Content.AnchoredPosition += new Vector2(0, 37.3f);
                shelf.Content.Find("Row1")!.SetActive(false);
            }
            ,
            "scrolled past half the screen beneath" => () =>
            {
                shelf.Content.AnchoredPosition += new Vector2(0, 37.3f);
                scene.Find("Fill")!.Require<Image>().Color = new Color(0.1f, 0.3f, 0.1f);
            }
            ,
            "came back to an empty layer" => () =>
            {
                scene.Find("Note")!.SetActive(false);
                kept.Paint();
                scene.Find("Note")!.SetActive(true);
            }
            ,
            _ => () => red.OnLayer("Dialog"),
        };
        act();

        var painted = kept.Paint(whole: false);
        Assert.Equal(layers, string.Join(", ", Driver.Run.LastDrawing.ChangedLayers));
        Assert.Equal(layers == "", painted.Count == 0);
        using var whole = Driver.Render(Scale);
        Assert.Equal(0, kept.CountDifferences(whole));

        // A window that lost its picture is painted whole again.
        kept.Paint(whole: true);
        Assert.Equal(0, kept.CountDifferences(whole));
    }

    [Fact]
    public void ALayerLeftEmptyLongEnoughToBeLetGoIsDrawnAgainWhenAGraphicComesBack()
    {
        using var kept = new KeptScreen(Driver.Run, Scale);
        var (scene, differences) = SpawnCheckedEveryFrame(kept);
        Driver.Step(2);
        var note = scene.Find("Note")!;
        note.SetActive(false);

        // Longer than an empty layer is kept, while the band beneath passes where the note was.
        Driver.Step(320);
        note.SetActive(true);
        Driver.Step(20);

        Assert.Empty(differences);
    }

    /// <summary>
    /// A picture that looks as it did in the frame before is copied from a raster already smoothed to its size, its place
    /// between pixels and its shading. Once it changed and came to rest, it must look as it did drawn afresh, and so must the
    /// kept picture, not as the raster of its earlier look. A box and a nine-sliced picture, drawn in several parts, are placed
    /// as one raster of all their parts.
    /// </summary>
    [Theory]
    [InlineData("moved", "picture")]
    [InlineData("mirrored", "picture")]
    [InlineData("shrunk", "picture")]
    [InlineData("tinted", "picture")]
    [InlineData("faded", "picture")]
    [InlineData("greyed", "picture")]
    [InlineData("moved", "box")]
    [InlineData("tinted", "box")]
    [InlineData("faded", "box")]
    [InlineData("moved", "sliced")]
    [InlineData("shrunk", "sliced")]
    [InlineData("greyed", "sliced")]
    public void APictureThatComesToRestLooksAsItDidWhileItChanged(string look, string kind)
    {
        var picture = Spawn(kind switch
        {
            "box" => Kit.Card().Sized(310.3f, 170.7f).At(-31.37f, 17.81f),
            "sliced" => new SceneObject("Sliced").Sized(300.3f, 120.7f).At(-31.37f, 17.81f)
                .With(new Image { Sprite = Resources.Require<Sprite>("Art/Map/FreeBonus"), Border = 30 }),
            _ => Kit.Picture("Customers/CrocodileBody").At(-31.37f, 17.81f),
        });
        Action change = look switch
        {
            "mirrored" => () => picture.LocalScale = new Vector2(-1, 1),
            "shrunk" => () => picture.LocalScale = new Vector2(0.37f, 0.41f),
            "tinted" => () => picture.Require<Image>().Color = new Color(1, 0.6f, 0.2f),
            "faded" => () => picture.Require<Image>().Alpha = 0.6f,
            "greyed" => () => picture.Require<Image>().Material = new Material { Greyscale = true },
            _ => () => picture.AnchoredPosition += new Vector2(0.29f, -0.13f),
        };
        using var kept = new KeptScreen(Driver.Run, Scale);
        kept.Paint(whole: true);
        Driver.Step();
        kept.Paint();

        // Changed in the last frame, it is drawn afresh; in the next, unchanged, from a placed raster of its new look.
        change();
        Driver.Step();
        kept.Paint();
        using var moving = Driver.Render(Scale);
        Driver.Step();
        Assert.NotEmpty(kept.Paint());
        using var atRest = Driver.Render(Scale);

        Assert.Equal(0, kept.CountDifferences(atRest));
        Assert.Equal(0, kept.CountDifferences(moving));
    }

    /// <summary>
    /// A figure with kept poses strides along with turned limbs, drawn from rasters placed once for each pose and then copied.
    /// In every frame it must look as drawn directly where it stands on the pixel grid, within a shade, also once a stride has
    /// passed and its poses come back, and a change to any part must show.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("nothing", 0.4f)]
    [InlineData("a limb tinted", 0)]
    [InlineData("a limb hidden", 0)]
    [InlineData("faded by its group", 0)]
    [InlineData("greyed", 0)]
    [InlineData("cut by a mask", 0)]
    public void AFigureDrawnFromKeptPosesLooksAsDrawnDirectlyOnThePixelGrid(string change, float offGrid)
    {
        var walker = Spawn(Kit.Group(
            "Walker",
            Kit.Picture("Customers/DuckBackLeg").Named("BackLeg").Pivoted(new Vector2(0.5f, 0.3f)),
            Kit.Picture("Customers/DuckBody").Named("Body"),
            Kit.Picture("Customers/DuckFrontArm").Named("Arm").Pivoted(new Vector2(0.5f, 0.4f))).Sized(110, 150)
            .With<KeptPoses>().Animated(new AnimatorState("Walk", 0.4f).Looping().InSteps(12)
                .Rotate("BackLeg", 24, -24, 24).Rotate("Arm", 25, -25, 25).MoveY("Body", 0, 4, 0)));
        var arm = walker.Find("Arm")!;
        Action act = change switch
        {
            "a limb tinted" => () => arm.Require<Image>().Color = new Color(1, 0.5f, 0.2f),
            "a limb hidden" => () => arm.SetActive(false),
            "faded by its group" => () => walker.AddComponent(new CanvasGroup { Alpha = 0.5f }),
            "greyed" => () => arm.Require<Image>().Material = new Material { Greyscale = true },
            "cut by a mask" => () => walker.Sized(110, 90).AddComponent(new RectMask()),
            _ => () => { }
            ,
        };

        using var kept = new KeptScreen(Driver.Run, Scale);
        kept.Paint(whole: true);
        var differences = new List<string>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Two device pixels a frame, so that the place on the grid is known; the figure off it is drawn where that is.
            var onGrid = new Vector2(8 * frame - 200, 0);
            walker.AnchoredPosition = onGrid;
            if (frame == 18)
            {
                act();
            }

            Driver.Step();
            using var direct = Driver.Render(Scale);
            walker.AnchoredPosition = onGrid + new Vector2(offGrid / Scale, 0);
            kept.Paint();
            if (kept.CountDifferences(direct, tolerance: 16) is > 0 and var count)
            {
                differences.Add($"{count} pixels at frame {frame}");
            }
        }

        Assert.Empty(differences);
    }

    /// <summary>
    /// A root turned by a tween, with kept poses in steps and a picture said to look the same after each share of a turn, is drawn
    /// at the nearest step within the first share: as drawn directly at that turn, whatever it stands at, however far it has spun,
    /// mirrored too, and under a parent turned and squashed. Squashed itself it no longer looks the same after a share, so the
    /// whole turn is stepped; a share that the steps do not divide gets the nearest whole number of them.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 36, 4, 1, 1)]
    [InlineData(100.9f, 10, 36, 4, 1, 1)]
    [InlineData(-44, 50, 36, 4, 1, 1)]
    [InlineData(-3604.2f, 0, 36, 4, 1, 1)]
    [InlineData(-9999997, 80, 36, 4, 1, 1)]
    [InlineData(100.9f, 10, 36, 4, -1, 1)]
    [InlineData(100.9f, 100, 36, 4, 1.5f, 1)]
    [InlineData(65, 60, 10, 4, 1, 1)]
    [InlineData(65, 0, 2, 4, 1, 1)]
    public void ATurnedRootWithKeptPosesIsDrawnAtItsNearestStepWithinTheShareThatRepeats(
        float turn, float drawnAt, int steps, int symmetry, float scaleX, float scaleY)
    {
        var parent = Spawn(Kit.Group(
            "Parent",
            Kit.Picture("Customers/DuckBody").Named("Duck").With(new KeptPoses { TurnSteps = steps, Symmetry = symmetry })
                .Do(duck => duck.LocalScale = new Vector2(scaleX, scaleY))).At(-200, 0).Sized(300, 300).Rotated(30)
            .Do(group => group.LocalScale = new Vector2(1.2f, 0.9f)));
        var picture = parent.Find("Duck")!;
        using var kept = new KeptScreen(Driver.Run, Scale);
        kept.Paint(whole: true);
        picture.Rotation = drawnAt;
        Driver.Step();
        using var direct = Driver.Render(Scale);

        picture.Rotation = turn;
        Driver.Step();
        kept.Paint();
        Assert.Equal(0, kept.CountDifferences(direct, tolerance: 16));
    }

    /// <summary>
    /// A root that breathes, with kept poses in steps of a twentieth of its scale, is drawn at the nearest step along each axis,
    /// its box and its picture alike: as drawn directly at that size.
    /// </summary>
    [Theory]
    [InlineData(1.063f, 0.981f, 1.05f, 1)]
    [InlineData(1.024f, 1.026f, 1, 1.05f)]
    public void ABreathingRootWithKeptPosesIsDrawnAtItsNearestStep(float scaleX, float scaleY, float drawnX, float drawnY)
    {
        var root = Spawn(Kit.Group("Prop", Kit.Card().Stretch(), Kit.Picture("Customers/DuckBody")).At(-200, 0).Sized(300, 160)
            .With(new KeptPoses { ScaleSteps = 20 }));
        using var kept = new KeptScreen(Driver.Run, Scale);
        kept.Paint(whole: true);
        root.LocalScale = new Vector2(drawnX, drawnY);
        Driver.Step();
        using var direct = Driver.Render(Scale);

        root.LocalScale = new Vector2(scaleX, scaleY);
        Driver.Step();
        kept.Paint();
        Assert.Equal(0, kept.CountDifferences(direct, tolerance: 16));
    }

    /// <summary>
    /// A button that a tween pulses, with kept poses and its text, keeps looking as drawn directly in every frame of two pulses,
    /// within the shade that a stretched raster of the text leaves.
    /// </summary>
    [Fact]
    public void APulsingButtonWithKeptPosesLooksAsDrawnDirectlyThroughItsPulses()
    {
        var button = Spawn(Kit.Group("Button", Kit.Card().Stretch(), Kit.Label("Collect").Stretch()).At(-200, 0).Sized(300, 120)
            .With(new KeptPoses { ScaleSteps = 200 }));
        button.TweenScale(1.08f, 0.5f).Ease(Easing.Linear).Loop(LoopMode.Yoyo);
        using var kept = new KeptScreen(Driver.Run, Scale);
        kept.Paint(whole: true);
        var differences = new List<string>();
        for (var frame = 0; frame < 60; frame++)
        {
            Driver.Step();
            kept.Paint();
            using var direct = Driver.Render(Scale);
            if (kept.CountDifferences(direct, tolerance: 24) is > 8 and var count)
            {
                differences.Add($"{count} pixels at frame {frame}");
            }
        }

        Assert.Empty(differences);
    }

    [Fact]
    public void AResizedWindowIsPaintedAsAWholeDrawingAndThenOnlyWhereItChanges()
    {
        using var kept = new KeptScreen(Driver.Run, new SKSizeI(270, 480));
        var (_, differences) = SpawnCheckedEveryFrame(kept);
        Driver.Step(2);

        // Bars at the sides, then another scale between bars above and below, then back as it was.
        foreach (var window in new SKSizeI[] { new(400, 480), new(300, 600), new(270, 480) })
        {
            kept.Resize(window);
            Driver.Step(3);
            Assert.Empty(kept.Paint());
        }

        Assert.Empty(differences);
    }

    /// <summary>
    /// Three layers, with a band across the screen going up and down on the middle one, from edge to edge, and a note going to
    /// and fro over it on the top one. The kept picture is painted where it changed in every frame, and each frame in which it
    /// differs from a whole drawing is listed.
    /// </summary>
    private (SceneObject Scene, List<string> Differences) SpawnCheckedEveryFrame(KeptScreen kept)
    {
        var scene = Spawn(Kit.Group(
            "Scene",
            Kit.Fill(new Color(0.1f, 0.1f, 0.3f)).OnLayer("MapScreen"),
            Kit.Fill(new Color(1, 0, 0)).Named("Band").Sized(Screen.Width, 150).OnLayer("Screen"),
            Kit.Fill(Color.White).Named("Note").Sized(100, 100).OnLayer("Dialog")).Stretch());
        var (band, note) = (scene.Find("Band")!, scene.Find("Note")!);
        var frames = 0;
        band.AddComponent(new Script
        {
            Frame = () =>
            {
                frames++;
                band.AnchoredPosition = new Vector2(0, 850 * MathF.Sin(frames / 10f));
                note.AnchoredPosition = new Vector2(100 + (100 * MathF.Cos(frames / 7f)), 650);
            },
        });

        var differences = new List<string>();
        Driver.RunFrame = run => run.Step(() =>
        {
            kept.Paint();
            using var whole = kept.RenderWhole();
            if (kept.CountDifferences(whole) is > 0 and var count)
            {
                differences.Add($"{count} pixels at frame {frames}");
            }
        });
        return (scene, differences);
    }
}
