using System.Runtime.InteropServices;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

public class WindowTests
{
    private static readonly System.Reflection.Assembly Game = typeof(WindowHost).Assembly;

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

    private static double ShareOfDifferingPixels(SKBitmap expected, VirtualDisplay display)
    {
        // OpenGL and the CPU soften edges a little differently.
        const int Tolerance = 64;
        using var shown = display.Capture();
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
