using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Harness;

/// <summary>Shows a driver's frames in the window and times each, up to the moment its picture is finished.</summary>
public sealed class FrameMeter
{
    private readonly DesktopWindow _window;
    private readonly EngineDriver _driver;
    private readonly Action _draw;
    private readonly List<Frame> _frames = [];
    private TimeSpan _drawing;

    public FrameMeter(DesktopWindow window, EngineDriver driver)
    {
        (_window, _driver, _draw) = (window, driver, Draw);
        driver.RunFrame = Measure;
    }

    /// <summary>The frames that the action runs.</summary>
    public List<Frame> Record(Action play)
    {
        _frames.Clear();
        play();
        return [.. _frames];
    }

    private void Measure(Run run)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run.Step(_draw);
        var whole = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        _frames.Add(new Frame(whole.TotalMilliseconds, (whole - _drawing).TotalMilliseconds, allocated, [.. run.LastDrawing.Layers]));
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        _window.Draw(_driver.Run);
        _window.Finish();
        _drawing = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Milliseconds for all of a frame and for all but its drawing, the bytes that all of it allocated, and what it painted.</summary>
    public readonly record struct Frame(double Whole, double Update, long Allocated, LayerPainting[] Painted);
}
