using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

/// <summary>An X server of a test's own, by default wider than the game so that a window that fills it has bars.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;
    private readonly string _name;

    public VirtualDisplay(int width = 800, int height = 960)
    {
        (Width, Height) = (width, height);
        _server = new ChildProcess(null, "Xvfb", "-displayfd", 1, "-noreset", "-nocursor", "-screen", 0, $"{Width}x{Height}x24", "-fbdir", Folder);
        _name = ":" + _server.ReadLine();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the game's screen lies in a window that fills the display.</summary>
    public Letterbox Box => new(new SKSizeI(Width, Height));

    /// <summary>A temporary folder that goes with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-display-").FullName;

    public ChildProcess Start(Assembly program, params object[] arguments) => new(_name, "dotnet", [program.Location, .. arguments]);

    public ChildProcess Start(string script, params object[] arguments) => new(_name, script, arguments);

    public ChildProcess Start(IReadOnlyDictionary<string, string?> environment, string program, params object[] arguments) =>
        new(_name, environment, program, arguments);

    /// <summary>Waits for the game's window, spreads it over the display and gives it the keyboard.</summary>
    public void AwaitWindow()
    {
        // A search fails when it meets one of the short-lived windows with which OpenGL is probed.
        Assert.True(SpinWait.SpinUntil(() => FindWindow() != null, ChildProcess.Patience), "No window came.");
        var window = FindWindow()!;
        Xdotool("windowmove", window, 0, 0, "windowsize", window, Width, Height, "windowfocus", window);
    }

    public void PointAt(SceneObject target) => PointAt(Screen.FromWorld(target.WorldBounds.Center));

    /// <summary>Onto the window's pixel that the game takes for the point, as the program maps presses.</summary>
    public void PointAt(Vector2 point)
    {
        var pixel = Box.ToWindow(point);
        Xdotool("mousemove", (int)MathF.Floor(pixel.X), (int)MathF.Floor(pixel.Y));
    }

    /// <summary>Asks the game's window to close, as the cross in a title bar does.</summary>
    public void CloseWindow() => WindowManager.AskToClose(_name, FindWindow()!.Value);

    public void Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess(_name, "xdotool", arguments);
        Assert.True(tool.WaitForExit() == 0, tool.Errors);
    }

    /// <summary>What lies between the bars.</summary>
    public SKBitmap Capture()
    {
        using var window = CaptureWindow();
        using var picture = new SKBitmap();
        window.ExtractSubset(picture, Box.Pixels);
        return picture.Copy();
    }

    /// <summary>The whole display, bars and all, read from the server's frame buffer, whose pixels end its file.</summary>
    public SKBitmap CaptureWindow()
    {
        var pixels = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"))[^(Width * Height * 4)..];
        for (var i = 3; i < pixels.Length; i += 4)
        {
            // The fourth byte of each pixel is unused.
            pixels[i] = byte.MaxValue;
        }

        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Every window shown with the game's title: the game's own, and any message box of the program's.</summary>
    public List<long> Windows()
    {
        using var search = new ChildProcess(_name, "xdotool", "search", "--onlyvisible", "--name", DesktopWindow.Title);
        var found = search.ReadToEnd();
        return [.. found.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(long.Parse)];
    }

    /// <summary>The process that shows the window.</summary>
    public int ProcessOf(long window)
    {
        using var search = new ChildProcess(_name, "xdotool", "getwindowpid", window);
        return int.Parse(search.ReadToEnd().Trim());
    }

    private long? FindWindow() => Windows() is [var first, ..] ? first : null;
}

/// <summary>A test that needs Xvfb and xdotool.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}

/// <inheritdoc cref="LinuxTheoryAttribute"/>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = new LinuxTheoryAttribute().Skip;
}
