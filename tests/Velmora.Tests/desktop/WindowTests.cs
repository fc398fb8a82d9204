using System.Runtime.InteropServices;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

public class WindowTests
{
    private static readonly System.Reflection.Assembly Game = typeof(WindowHost).Assembly;

    // Shares of differing pixels: between the pictures of one screen that differ in their figures, such as the cash; between a
    // screen and what the game here drew of it, which may differ in what was drawn by chance; and from a screen scrolled by a drag.
    private const double Closely = 0.02;
    private const double Roughly = 0.1;
    private const double Scrolled = 0.3;

    [LinuxTheory]
    [InlineData("OpenGL", "--no-opengl=false")]
    [InlineData("CPU", "--no-opengl")]
    public void TheWindowShowsWhatTheHarnessDrawsAndAnswersMouseKeysAndSignals(string drawsWith, string option)
    {
        using var driver = new EngineDriver();
        var scene = Showcase.Open();
        driver.Step(Showcase.PoseFrame);
        using var expected = driver.Render();

        using var display = new VirtualDisplay();
        using var program = display.Start(typeof(Showcase).Assembly, "--data-dir", display.Folder, option);
        program.Expect(drawsWith);
        display.AwaitWindow();
        var difference = 1.0;
        Assert.True(
            SpinWait.SpinUntil(() => (difference = ShareOfDifferingPixels(expected, display)) < 0.001, ChildProcess.Patience),
            $"{difference:P2} of the pixels differ.");

        display.PointAt(scene.Button.Owner);
        display.Xdotool("click", 1);
        program.Expect("clicked");

        display.PointAt(scene.List.Owner);
        display.Xdotool("click", "--repeat", 4, 5);
        program.Expect("scrolled to the end");

        display.PointAt(scene.Field.Owner);
        display.Xdotool("click", 1, "key", "R", "u", "x", "BackSpace", "t", "y", "Left", "Left", "s", "Return");
        program.Expect("typed Rusty");

        program.Signal("TERM");
        program.Expect("paused");
        program.Expect("quit");
        Assert.Equal(0, program.WaitForExit());
    }

    /// <summary>
    /// Where the picture's edge falls between pixels, OpenGL clears the pixel on it by one rule and smooths shapes over it by
    /// another: repainting only what changed, the bar beside it would gather specks of whatever moves along the edge.
    /// </summary>
    [LinuxTheory]
    [InlineData("--opengl", 1000, 1000)]
    [InlineData("--opengl", 1010, 1000)]
    [InlineData("--opengl", 556, 990)]
    [InlineData("--opengl", 777, 913)]
    [InlineData("--opengl", 1400, 1100)]
    [InlineData("--no-opengl", 1000, 1000)]
    public void TheBarsStayPlainBesideABusyPictureWhoseEdgeFallsBetweenPixels(string option, int width, int height)
    {
        // Enough new pictures of the edge for shapes to have moved along it.
        const int EdgeChanges = 150;
        using var save = new BusySave();
        var folder = save.Copy();
        using var display = new VirtualDisplay(width, height);
        var box = display.Box;
        var isRightBetween = box.Area.Right % 1 != 0;
        Assert.True(isRightBetween || box.Area.Bottom % 1 != 0, "The picture ends on whole pixels.");

        using var program = display.Start(Game, "--data-dir", folder, option);
        display.AwaitWindow();
        var log = Path.Combine(folder, Logger.FileName);
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(WindowHost.ReadyNote), ChildProcess.Patience),
            "The map never came.");
        Assert.Contains(option == "--opengl" ? "[Window] Drawing with OpenGL" : "[Window] Drawing on the CPU", File.ReadAllText(log));

        // The strip of the picture along its right or bottom edge, whichever falls between pixels.
        var edge = isRightBetween
            ? SKRectI.Create(box.Pixels.Right - 40, box.Pixels.Top, 40, box.Pixels.Height)
            : SKRectI.Create(box.Pixels.Left, box.Pixels.Bottom - 40, box.Pixels.Width, 40);
        var (changes, specks) = (0, 0);
        byte[]? last = null;
        SpinWait.SpinUntil(
            () =>
            {
                using var shown = display.CaptureWindow();
                specks = CountUnlikeTheBars(shown, box.Pixels);
                var now = PixelsOf(shown, edge);
                changes += last != null && !now.AsSpan().SequenceEqual(last) ? 1 : 0;
                last = now;
                return specks > 0 || changes >= EdgeChanges;
            },
            ChildProcess.Patience);

        Assert.True(specks == 0, $"{specks} pixels beside the picture are not the bars' colour, {changes} changes of its edge in.");
        Assert.True(changes >= EdgeChanges, $"The edge changed only {changes} times.");
    }

    /// <summary>
    /// At this size the picture ends at x = 781.8, so the column x = 781 is drawn as bar: a drag that starts there is no drag,
    /// while one that starts on the column before it scrolls the store. The options dialog opened between them shows that the
    /// first has been taken, and closing it, that the store has stayed where it was.
    /// </summary>
    [LinuxFact]
    public void ADragThatStartsOnTheBarBesideThePictureDoesNotScroll()
    {
        using var save = new BusySave();
        using var display = new VirtualDisplay(1003, 997);
        var box = display.Box;
        Assert.Equal(781, box.Pixels.Right);

        // The same game, played here a moment before, tells where things are and roughly how the screens look; the program then
        // starts on its save, too soon for a welcome back. Which cards the store offers, and in what order, is its own.
        string folder;
        Vector2 storeButton, options, closeOptions;
        using var aboutTheStore = new SKBitmap(box.Pixels.Width, box.Pixels.Height);
        using var aboutTheOptions = new SKBitmap(box.Pixels.Width, box.Pixels.Height);
        var clock = new VirtualClock(DateTimeOffset.UtcNow.AddSeconds(-10));
        using (var game = new GameDriver(new DriverOptions { DataFolder = save.Copy(), Clock = clock }))
        {
            game.Run.Library.PreparesArt = true;
            game.WaitUntilRunning();
            game.PlayWithoutDialogs(2);
            storeButton = Screen.FromWorld(game.View<StoreButton>().Owner.WorldBounds.Center);
            options = Screen.FromWorld(game.View<SettingButton>().Owner.WorldBounds.Center);
            game.Click(game.View<StoreButton>());
            game.Play(1);
            RenderAsShown(game, box, aboutTheStore);
            game.Click(game.View<SettingButton>());
            game.Play(1);
            RenderAsShown(game, box, aboutTheOptions);
            var close = game.View<OptionsDialog>().Owner.GetComponentsInChildren<UIButtonPro>()
                .Single(button => button.Owner.Name == "CloseButton");
            closeOptions = Screen.FromWorld(close.Owner.WorldBounds.Center);
            folder = game.DataFolder;
            game.Quit();
        }

        using var program = display.Start(Game, "--data-dir", folder);
        display.AwaitWindow();
        var log = Path.Combine(folder, Logger.FileName);
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(WindowHost.ReadyNote), ChildProcess.Patience),
            "The map never came.");
        display.PointAt(storeButton);
        display.Xdotool("click", 1);
        AwaitPicture(display, aboutTheStore, Roughly, "The store never came.");
        using var store = AwaitStill(display);

        // A drag up the cards, which lie under the store's whole width.
        var (top, bottom) = ((int)box.ToWindow(new Vector2(0, 1100)).Y, (int)box.ToWindow(new Vector2(0, 600)).Y);
        void DragUp(int x) => display.Xdotool("mousemove", x, bottom, "mousedown", 1, "mousemove", x, top, "mouseup", 1);
        DragUp(box.Pixels.Right);
        display.PointAt(options);
        display.Xdotool("click", 1);
        AwaitPicture(display, aboutTheOptions, Roughly, "The options never came.");
        display.PointAt(closeOptions);
        display.Xdotool("click", 1);
        AwaitPicture(display, store, Closely, "The store scrolled under a drag that started on the bar.");

        DragUp(box.Pixels.Right - 1);
        var difference = 0.0;
        Assert.True(
            SpinWait.SpinUntil(() => (difference = ShareOfDifferingPixels(store, display)) > Scrolled, ChildProcess.Patience),
            $"A drag that started on the picture's last column did not scroll the store: {difference:P2} of the pixels differ.");
    }

    /// <summary>
    /// The picture keeps the pixels it covers whole and leaves the bar those it covers in part, counting as whole an edge that
    /// the scale's rounding alone puts a little short of a pixel's.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 218, 0, 780, 1000)]
    [InlineData(448, 797, 0, 0, 448, 796)]
    [InlineData(556, 990, 0, 0, 556, 988)]
    [InlineData(777, 913, 131, 0, 644, 913)]
    [InlineData(1400, 1100, 390, 0, 1008, 1100)]
    public void ThePictureIsCutToThePixelsItCoversWhole(int width, int height, int left, int top, int right, int bottom)
    {
        Assert.Equal(new SKRectI(left, top, right, bottom), new Letterbox(new SKSizeI(width, height)).Pixels);
    }

    /// <summary>
    /// A press counts only on the pixels drawn as picture, whose edges are taken as the game's: the last of them lands inside its
    /// screen, and the pixel beside it, which the picture covers in part but which is drawn as bar, on none of it.
    /// </summary>
    [Theory]
    [InlineData(1003, 997, 780, 996)]
    [InlineData(1010, 1000, 784, 999)]
    [InlineData(556, 990, 555, 987)]
    [InlineData(777, 913, 643, 912)]
    [InlineData(1000, 1000, 779, 999)]
    public void PressesCountOnlyOnThePixelsDrawnWhoseEdgesAreTheGames(int width, int height, int lastX, int lastY)
    {
        var box = new Letterbox(new SKSizeI(width, height));
        var last = new Vector2(lastX, lastY);
        Assert.True(box.Shows(last));
        Assert.False(box.Shows(last + Vector2.UnitX));
        Assert.False(box.Shows(last + Vector2.UnitY));

        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(box.ToScreen(last)));
        var first = new Vector2(box.Pixels.Left, box.Pixels.Top);
        Assert.InRange(Vector2.Distance(box.ToScreen(last + Vector2.One), new Vector2(Screen.Width, 0)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(box.ToScreen(first), new Vector2(0, Screen.Height)), 0, 0.01f);
    }

    [LinuxTheory]
    [InlineData("--fast", "Unrecognized command or argument '--fast'. Try --help.")]
    [InlineData("--server=nowhere", "The server must be an http:// or https:// address. Try --help.")]
    [InlineData("--scene=nowhere", "Argument 'nowhere' not recognized. Must be one of: 'ads-test'. Try --help.")]
    [InlineData("--no-opengl", "no display")]
    public void AStartThatCannotWorkSaysWhyInOneLineAndTouchesNothing(string option, string reason)
    {
        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        using var program = new ChildProcess(display: null, "dotnet", Game.Location, "--data-dir", folder, option);

        Assert.NotEqual(0, program.WaitForExit());
        Assert.Contains(reason, Assert.Single(program.Errors.Split('\n')));
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void TheProcessNumberThatFinderMayAddIsNoMistake()
    {
        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        LaunchOptions? started = null;
        Assert.Equal(0, LaunchOptions.Parse(["-psn_0_1234567", "--data-dir", folder], options =>
        {
            started = options;
            return 0;
        }));
        Assert.Equal(folder, started?.DataFolder);
    }

    [Fact]
    public void ADataFolderHasOneOwnerAtATimeAndMustBeWritable()
    {
        using var driver = new EngineDriver();
        using (new DataFolderLock(driver.DataFolder))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolderLock(driver.DataFolder)).Message);
        }

        new DataFolderLock(driver.DataFolder).Dispose();
        var belowAFile = Path.Combine(driver.DataFolder, Logger.FileName, "data");
        Assert.Contains("Cannot write", Assert.Throws<StartupException>(() => new DataFolderLock(belowAFile)).Message);
    }

    [Fact]
    public void SleepIsAPauseAtItsBeginningAndAResumeAtItsEnd()
    {
        using var driver = new EngineDriver();
        var clock = new SleepAwareClock(driver.Clock);
        var sleeper = SceneObject.Create("Sleeper").With(new Sleeper { Clock = clock }).Require<Sleeper>();
        clock.BeginFrame(driver.Run);
        driver.Clock.Advance(TimeSpan.FromSeconds(5));
        clock.BeginFrame(driver.Run);
        var bedtime = clock.GetUtcNow();

        driver.Clock.ShiftDate(TimeSpan.FromHours(8));
        clock.BeginFrame(driver.Run);

        Assert.Equal([(true, bedtime), (false, bedtime.AddHours(8))], sleeper.Pauses);
    }

    /// <summary>The game's screen as the window draws it, on a picture of the pixels to which the window cuts it.</summary>
    private static void RenderAsShown(GameDriver game, Letterbox box, SKBitmap picture)
    {
        using var whole = game.Render(box.Scale);
        using var pixels = whole.PeekPixels();
        Assert.True(pixels.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0));
    }

    private static void AwaitPicture(VirtualDisplay display, SKBitmap expected, double allowance, string failure)
    {
        var difference = 1.0;
        Assert.True(
            SpinWait.SpinUntil(() => (difference = ShareOfDifferingPixels(expected, display)) < allowance, ChildProcess.Patience),
            $"{failure} {difference:P2} of the pixels differ.");
    }

    /// <summary>The picture once it has stopped changing, but for its figures.</summary>
    private static SKBitmap AwaitStill(VirtualDisplay display)
    {
        var last = display.Capture();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            var now = display.Capture();
            var isStill = ShareOfDifferingPixels(last, now) < Closely;
            last.Dispose();
            last = now;
            return isStill;
        }, ChildProcess.Patience), "The picture never stood still.");
        return last;
    }

    private static double ShareOfDifferingPixels(SKBitmap expected, VirtualDisplay display)
    {
        using var shown = display.Capture();
        return ShareOfDifferingPixels(expected, shown);
    }

    private static double ShareOfDifferingPixels(SKBitmap expected, SKBitmap shown)
    {
        // OpenGL and the CPU soften edges a little differently.
        const int Tolerance = 64;
        return expected.Pixels.Zip(shown.Pixels, (a, b) =>
            Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Tolerance ? 1 : 0).Average();
    }

    /// <summary>The pixels outside the picture that are not the bars' colour.</summary>
    private static int CountUnlikeTheBars(SKBitmap shown, SKRectI picture)
    {
        var bar = (uint)DesktopWindow.BarColor;
        var pixels = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
        var count = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            count += pixels[i] != bar && !picture.Contains(i % shown.Width, i / shown.Width) ? 1 : 0;
        }

        return count;
    }

    private static byte[] PixelsOf(SKBitmap shown, SKRectI area)
    {
        using var part = new SKBitmap();
        shown.ExtractSubset(part, area);
        using var copy = part.Copy();
        return copy.Bytes;
    }

    private sealed class Sleeper : Component
    {
        public required TimeProvider Clock { get; init; }

        public List<(bool Paused, DateTimeOffset At)> Pauses { get; } = [];

        protected override void OnAppPause(bool paused) => Pauses.Add((paused, Clock.GetUtcNow()));
    }
}
