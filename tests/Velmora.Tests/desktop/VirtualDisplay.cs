using System.Buffers.Binary;
using System.Reflection;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

/// <summary>An X server of a test's own, wider than the game so that a window that fills it has bars.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 960;
    public const int BarWidth = (Width - Screen.Width / 2) / 2;

    private readonly ChildProcess _server;
    private readonly string _name;

    public VirtualDisplay()
    {
        _server = new ChildProcess(null, "Xvfb", "-displayfd", 1, "-noreset", "-nocursor", "-screen", 0, $"{Width}x{Height}x24", "-fbdir", Folder);
        _name = ":" + _server.ReadLine();
    }

    /// <summary>A temporary folder that goes with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-display-").FullName;

    public ChildProcess Start(Assembly program, params object[] arguments) => new(_name, "dotnet", [program.Location, .. arguments]);

    /// <summary>Waits for the game's window, spreads it over the display and gives it the keyboard.</summary>
    public void AwaitWindow() => Xdotool(
        "search", "--sync", "--onlyvisible", "--name", DesktopWindow.Title, "windowmove", 0, 0, "windowsize", Width, Height, "windowfocus");

    public void PointAt(SceneObject target)
    {
        var point = Screen.FromWorld(target.WorldBounds.Center) / 2;
        Xdotool("mousemove", BarWidth + (int)point.X, Height - (int)point.Y);
    }

    public void Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess(_name, "xdotool", arguments);
        Assert.True(tool.WaitForExit() == 0, tool.Errors);
    }

    /// <summary>What lies between the bars, read from the server's frame buffer, whose pixels end its file.</summary>
    public SKBitmap Capture()
    {
        var pixels = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"))[^(Width * Height * 4)..];
        SKColor At(int x, int y) => new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(pixels.AsSpan(4 * (y * Width + x)))).WithAlpha(255);

        const int Inner = Width - 2 * BarWidth;
        return new SKBitmap(Inner, Height) { Pixels = [.. Enumerable.Range(0, Inner * Height).Select(i => At(BarWidth + i % Inner, i / Inner))] };
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>A test that needs Xvfb and xdotool.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}
