using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

/// <summary>The Windows release as a player gets it, under Wine with none of this machine's fonts.</summary>
public class WindowsBuildTests
{
    [LinuxFact]
    public void TheWindowsReleaseReadsLikeLinuxPlaysClosesWithASaveAndContinuesIt()
    {
        // The same game without a window: its first frame, all that it says on the way, and the clicks that build the first stall.
        using var twin = GameDriver.Start(new DriverOptions { Guides = true });
        using var linuxFrame = twin.Render();
        var shown = Ocr.Words(string.Join(' ', twin.VisibleTexts()));
        twin.Stepped += () => shown.UnionWith(Ocr.Words(string.Join(' ', twin.VisibleTexts())));
        var clicks = PlayScriptTests.RehearseFirstStall(twin);
        var consoleButton = twin.ClickPoint(twin.View<GMButton>().Owner)!.Value;
        twin.OpenGmConsole();
        var consoleInput = twin.ClickPoint(twin.View<GMCommandInputDialog>().Owner.Find("CommandInput")!)!.Value;

        using var display = new VirtualDisplay();
        using var wine = new Wine(display.Folder);
        var release = Releases.Folder("win-x64");

        // Started without --data-dir, the game keeps its data where Windows keeps a program's local data.
        var folder = wine.LocalAppData("VelmoraFair");
        var savePath = Path.Combine(folder, LocalStoreService.FileName);
        string Save() => File.Exists(savePath) ? File.ReadAllText(savePath).DecryptWithAES() : "";

        ChildProcess Visit()
        {
            var program = wine.Start(display, Path.Combine(release, "VelmoraFair.exe"));
            display.AwaitWindow();
            var log = Path.Combine(folder, Logger.FileName);
            PlayScriptTests.Await("the map", () => File.Exists(log) && File.ReadAllText(log).Contains(WindowHost.ReadyNote));
            return program;
        }

        // Returns the characters that no font had, each of which must be told only once.
        List<string> Leave(ChildProcess program)
        {
            display.CloseWindow();
            Assert.True(program.WaitForExit() == 0, program.Errors);
            var log = File.ReadAllLines(Path.Combine(folder, Logger.FileName));
            Assert.DoesNotContain(log, line => line.Contains("Error: ") || line.Contains("Exception: "));
            var missing = log.Where(line => line.Contains(" has the character U+"))
                .Select(line => line[line.LastIndexOf("U+", StringComparison.Ordinal)..]).ToList();
            Assert.Equal(missing.Distinct(), missing);
            return missing;
        }

        using (var first = Visit())
        {
            // Read back, the frame says much of what the game says, whether or not a guide has opened yet; a reading of the
            // Linux frame shows what to expect. The map may take clicks a frame or two before a slow Wine has shown it.
            var linux = Ocr.Found(shown, linuxFrame);
            List<string> windows = [];
            SKBitmap? windowsFrame = null;
            SpinWait.SpinUntil(() =>
            {
                windowsFrame?.Dispose();
                windowsFrame = display.Capture();
                windows = Ocr.Found(shown, windowsFrame);
                return windows.Count >= 5;
            }, ChildProcess.Patience);

            // Kept with the test results, for a person to compare.
            EngineDriver.WritePng(linuxFrame, Path.Combine(Results, "linux.png"));
            EngineDriver.WritePng(windowsFrame!, Path.Combine(Results, "windows.png"));
            windowsFrame!.Dispose();
            Assert.True(windows.Count >= 5,
                $"Of \"{string.Join(' ', shown)}\" the Windows build shows \"{string.Join(' ', windows)}\", Linux \"{string.Join(' ', linux)}\".");

            using (var second = wine.Start(display, Path.Combine(release, "VelmoraFair.exe")))
            {
                Assert.NotEqual(0, second.WaitForExit());
                Assert.Contains("already running", second.Errors);
            }

            // Started as from the desktop, with no console to write to, a copy that cannot start says why in a box.
            var gameWindow = display.Windows();
            using (var fromDesktop = wine.StartAsFromTheDesktop(display, Path.Combine(release, "VelmoraFair.exe")))
            {
                Assert.Equal(0, fromDesktop.WaitForExit());
            }

            PlayScriptTests.Await("a message box", () => display.Windows().Except(gameWindow).Any());
            // Wine without fonts draws no button in it to press; that copy has nothing left to do but wait for one.
            using (var box = new ChildProcess(null, "kill", display.ProcessOf(display.Windows().Except(gameWindow).First())))
            {
                Assert.Equal(0, box.WaitForExit());
            }

            PlayScriptTests.Await("the box to go", () => display.Windows().SequenceEqual(gameWindow));
            display.Xdotool("windowfocus", gameWindow[0]);

            // The window keeps its own time, so the clicks go round until they have all been taken.
            PlayScriptTests.Await("a stall", () =>
            {
                clicks.ForEach(point =>
                {
                    display.PointAt(point);
                    display.Xdotool("click", 1);
                });
                return Save() is not "" and var save && PlayScriptTests.HasFirstStall(save);
            });

            // The simulator names its record by the time, whose colons Windows does not allow in a file name.
            display.PointAt(consoleButton);
            display.Xdotool("click", "--repeat", 10, "--delay", 150, 1);
            display.PointAt(consoleInput);
            display.Xdotool("click", 1, "type", "--delay", 50, "cheat 2 easy");
            display.Xdotool("key", "Return");
            PlayScriptTests.Await("the simulator's record", () => Directory.EnumerateFiles(folder, "simulate_*.txt").Any());
            using var console = display.Capture();
            EngineDriver.WritePng(console, Path.Combine(Results, "windows-console.png"));

            // Wine has no Chinese font: the console's Chinese is told of, and its other letters are drawn.
            Assert.NotEmpty(Leave(first));
        }

        var (left, leftAt) = (Save(), File.GetLastWriteTimeUtc(savePath));
        using (var again = Visit())
        {
            PlayScriptTests.Await("a new save", () => File.GetLastWriteTimeUtc(savePath) > leftAt);
            Leave(again);
        }

        Assert.True(PlayScriptTests.HasFirstStall(Save()));
        Assert.Equal(SaveJson.Read<UserData>(left).UserId, SaveJson.Read<UserData>(Save()).UserId);

        // Every file was replaced whole, and the local server kept its users.
        Assert.Empty(Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories));
        Assert.True(File.Exists(Path.Combine(folder, "server", "users.json")));
    }

    [LinuxFact]
    public void TheWindowsProgramWritesToTheConsoleItIsStartedFromAndShowsInABoxWhyItStopsWhenStartedFromTheDesktop()
    {
        using var display = new VirtualDisplay();
        using var wine = new Wine(display.Folder, hostFonts: true);
        var program = Path.Combine(Releases.Folder("win-x64"), "VelmoraFair.exe");

        // Started from a console, a windowed program gets no standard handles, as from a shortcut, but its starter has a console.
        (int Status, string Text) Typed(string path, params string[] arguments)
        {
            using var run = wine.StartInAConsole(path, arguments);
            var text = run.ReadToEnd();
            return (run.WaitForExit(), Terminal.Plain(text));
        }

        // Started as from the desktop, with no console anywhere, what it would have written there is shown in a box.
        void ShownInABox(string name, string words, string path, params string[] arguments)
        {
            using (var fromDesktop = wine.StartAsFromTheDesktop(display, path, arguments))
            {
                Assert.Equal(0, fromDesktop.WaitForExit());
            }

            PlayScriptTests.Await("a message box", () => display.Windows().Count == 1);
            // Its small print is read as one block of lines, in which a letter here and there may be misread: most of the words
            // of the message are enough to tell it from another.
            var expected = Ocr.Words(words);
            PlayScriptTests.Await("the box's text", () =>
            {
                using var shot = display.Capture();
                EngineDriver.WritePng(shot, Path.Combine(Results, $"windows-{name}-box.png"));
                return Ocr.Found(expected, shot, enlargement: 4, asBlock: true).Count * 2 > expected.Count;
            });
            using var box = new ChildProcess(null, "kill", display.ProcessOf(display.Windows()[0]));
            Assert.Equal(0, box.WaitForExit());
            PlayScriptTests.Await("the box to go", () => display.Windows().Count == 0);
        }

        Assert.Equal((0, Releases.Version), Typed(program, "--version"));
        Assert.Contains("--data-dir", Typed(program, "--help").Text);
        var (mistake, complaint) = Typed(program, "--no-such-option");
        Assert.Equal(2, mistake);
        Assert.EndsWith("'--no-such-option'. Try --help.", complaint);
        using (var server = wine.StartInAConsole(program, "serve", "--port", "0"))
        {
            Assert.Matches(@"^Serving on http://127\.0\.0\.1:\d+$", Terminal.Plain(server.ReadLine()));
        }

        ShownInABox("usage", "Unrecognized command or argument. Try --help.", program, "--no-such-option");

        // A window library that cannot be loaded is named, with what the system needs, instead of a stack trace.
        var damaged = Releases.Copy("win-x64");
        try
        {
            File.WriteAllBytes(Path.Combine(damaged, "SDL3.dll"), "damaged"u8.ToArray());
            var withoutWindow = Path.Combine(damaged, "VelmoraFair.exe");
            var (status, reason) = Typed(withoutWindow);
            Assert.Equal(1, status);
            // The console breaks its lines at its width.
            Assert.Matches(
                @"^Cannot load the window library .*SDL3\.dll: .+\.The game needs Windows 10 or 11, and the files of its folder as they came\.$",
                reason.Replace("\n", ""));
            ShownInABox("library", "Cannot load the window library. The game needs Windows 10 or 11, and the files of its folder as they came.",
                withoutWindow);
        }
        finally
        {
            Directory.Delete(damaged, recursive: true);
        }
    }

    private static string Results => Path.Combine(RunOptions.FindContentFolder(), "..", "artifacts", "test-results", "windows-build");

    /// <summary>A Windows of Wine's in a folder of the test's own, made once, with a font list that names no font of the host's.</summary>
    private sealed class Wine : IDisposable
    {
        private static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(5);

        private readonly Dictionary<string, string?> _environment;

        /// <param name="hostFonts">Whether Wine may use this machine's fonts, which its own dialogs need to show their text.</param>
        public Wine(string folder, bool hostFonts = false)
        {
            var fonts = Path.Combine(folder, "fonts.conf");
            File.WriteAllText(fonts, "<?xml version=\"1.0\"?>\n<!DOCTYPE fontconfig SYSTEM \"fonts.dtd\">\n<fontconfig></fontconfig>\n");
            Prefix = Path.Combine(folder, "wine");
            _environment = new()
            {
                ["WINEPREFIX"] = Prefix,
                ["WINEDEBUG"] = "-all",
                ["FONTCONFIG_FILE"] = hostFonts ? null : fonts,
                // No offer to download the browser engine, and no menu entries written for the host.
                ["WINEDLLOVERRIDES"] = "mshtml=;winemenubuilder.exe=d",
                // Wine cannot map the runtime's code twice over, once to write and once to run.
                ["DOTNET_EnableWriteXorExecute"] = "0",
            };

            using var boot = new ChildProcess(null, _environment, Program, "wineboot", "--init");
            Assert.True(boot.WaitForExit(StartPatience) == 0, boot.Errors);
            using var settle = new ChildProcess(null, _environment, Server, "-w");
            settle.WaitForExit(StartPatience);
        }

        public string Prefix { get; }

        private static string Program => Installed("wine64", "wine");

        private static string Server => Installed("wineserver64", "wineserver");

        public string LocalAppData(string name) => Path.Combine(Prefix, "drive_c", "users", Environment.UserName, "AppData", "Local", name);

        public ChildProcess Start(VirtualDisplay display, string program) => display.Start(_environment, Program, program);

        /// <summary>
        /// Starts the program as a double click does, with no standard handles; none of the test's pipes goes with it, so that
        /// waiting for this start does not wait for the program.
        /// </summary>
        public ChildProcess StartAsFromTheDesktop(VirtualDisplay display, string program, params string[] arguments) =>
            display.Start(_environment, "sh", ["-c", "\"$0\" start /unix \"$@\" </dev/null >/dev/null 2>&1", Program, program, .. arguments]);

        /// <summary>
        /// Starts the program from a console program in a terminal of its own, the way one is typed at a prompt: Wine gives
        /// the program no standard handles, as Windows does a windowed program, and what it writes to the console is read here.
        /// </summary>
        public ChildProcess StartInAConsole(string program, params string[] arguments)
        {
            var line = string.Join(' ', new[] { Program, "start", "/wait", "/unix", program }.Concat(arguments).Select(word => $"'{word}'"));
            return new ChildProcess(null, _environment, "sh", "-c", "exec script -qec \"$0\" /dev/null </dev/null", line);
        }

        public void Dispose()
        {
            using var stop = new ChildProcess(null, _environment, Server, "-k");
            stop.WaitForExit();
        }

        // Debian keeps the 64-bit loader off the path unless the wine package is installed beside it.
        private static string Installed(params string[] names) =>
            names.SelectMany(name => new[] { $"/usr/bin/{name}", $"/usr/lib/wine/{name}" }).FirstOrDefault(File.Exists)
            ?? throw new InvalidOperationException($"Wine is not installed: {string.Join(", ", names)}.");
    }
}

/// <summary>What a terminal shows, without the codes with which Wine's console moves and hides its cursor.</summary>
internal static partial class Terminal
{
    public static string Plain(string output) => Codes().Replace(output, "").Trim();

    [System.Text.RegularExpressions.GeneratedRegex(@"\x1b\[[?0-9;]*[a-zA-Z]|\r")]
    private static partial System.Text.RegularExpressions.Regex Codes();
}

/// <summary>Reads a frame's words with tesseract.</summary>
internal static class Ocr
{
    /// <summary>The words of four letters or more, in upper case: the game's capitals and small letters look much alike.</summary>
    public static HashSet<string> Words(string text) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text.ToUpperInvariant(), "[A-Z]{4,}").Select(match => match.Value)];

    /// <summary>Those of the words that the frame can be read to say.</summary>
    /// <param name="enlargement">
    /// How much larger to read it: twice, by default, makes the game's small print as tall as the reader likes it.
    /// </param>
    /// <param name="asBlock">
    /// Whether the text is one block of lines, as in a message box, which the reader then takes line by line; by default it looks
    /// for words scattered over the frame, as the game's are.
    /// </param>
    public static List<string> Found(IEnumerable<string> words, SKBitmap frame, int enlargement = 2, bool asBlock = false) =>
        [.. words.Intersect(Words(Read(frame, enlargement, asBlock)))];

    private static string Read(SKBitmap frame, int enlargement, bool asBlock)
    {
        var image = Path.Combine(Path.GetTempPath(), $"velmora-ocr-{Guid.NewGuid():N}.png");
        using (var large = frame.Resize(new SKImageInfo(frame.Width * enlargement, frame.Height * enlargement), new SKSamplingOptions(SKCubicResampler.Mitchell)))
        {
            EngineDriver.WritePng(large, image);
        }

        try
        {
            using var reader = new ChildProcess(null, "tesseract", image, "-", "--psm", asBlock ? 6 : 11);
            var text = reader.ReadToEnd();
            Assert.True(reader.WaitForExit() == 0, reader.Errors);
            return text;
        }
        finally
        {
            File.Delete(image);
        }
    }
}
