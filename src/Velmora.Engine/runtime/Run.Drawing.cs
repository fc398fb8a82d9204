using SkiaSharp;

namespace Velmora.Engine;

public sealed partial class Run
{
    private readonly DrawList _drawList = new();

    /// <summary>What the latest <see cref="Draw"/> or <see cref="DrawChanges"/> painted.</summary>
    public DrawingReport LastDrawing => PerRun<Renderer>.Value.Report;

    /// <summary>Draws the present state. The canvas must be scaled so that the screen is 1080 by 1920 from its top left.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        PerRun<Renderer>.Value.Draw(canvas, CollectGraphics());
    }

    /// <summary>
    /// Paints only what changed since the last call, on a canvas that kept what that call left, scaled as for <see cref="Draw"/>.
    /// Each changed area is cleared to the background first. Returns the areas in the canvas's pixels: none if nothing changed.
    /// </summary>
    /// <param name="whole">Paints everything, for a canvas that is new or has lost its pixels.</param>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKColor background, bool whole)
    {
        MakeCurrent();
        return PerRun<Renderer>.Value.DrawChanges(canvas, CollectGraphics(), background, whole);
    }

    /// <summary>The graphics that would be drawn now, back to front, whether or not others cover them.</summary>
    public List<Graphic> VisibleGraphics()
    {
        MakeCurrent();
        return [.. CollectGraphics().ToArray().Where(item => item.State.Alpha * item.Graphic.Alpha > 0).Select(item => item.Graphic)];
    }

    internal ReadOnlySpan<DrawItem> CollectGraphics()
    {
        _drawList.Rebuild(this);
        return _drawList.Items;
    }
}
