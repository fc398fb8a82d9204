using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws a <see cref="DrawList"/>: all of it, or only where it changed since the last frame.</summary>
internal sealed class Renderer : IDisposable
{
    private const float Invisible = 1f / 255;

    /// <summary>The share of a pixel by which an edge may be off through rounding alone.</summary>
    private const float Rounding = 0.01f;

    /// <summary>Device pixels around a changed area for smoothed edges and for pictures snapped to the pixel grid.</summary>
    internal const int Margin = 2;

    /// <summary>Frames between two hand-backs of the allocator's free pages (see <see cref="NativeHeap"/>): ten seconds.</summary>
    private const int FramesPerGiveBack = 300;

    private readonly Painter _painter = new();
    private readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private readonly ScreenChanges _changes = new();
    private readonly List<DrawItem> _inArea = [];
    private readonly List<SKRectI> _painted = [];
    private readonly KeptLayers _layers = new();
    private long _givenBack;

    static Renderer() => NativeHeap.KeepLargeBlocksApart();

    public DrawingReport Report { get; } = new();

    /// <summary>Draws everything, over whatever the canvas holds.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawItem> items)
    {
        Begin(canvas);
        DrawCovering(canvas, items, Screen.WorldRect);
    }

    /// <summary>
    /// Paints what changed since the last call over what that call left on the canvas, each changed area first cleared to the
    /// background. Returns those areas in the canvas's pixels: none when nothing changed.
    /// </summary>
    /// <param name="whole">Paints everything, as when the canvas is new.</param>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, ReadOnlySpan<DrawItem> items, SKColor background, bool whole)
    {
        Begin(canvas);
        _painter.BeginCompared();
        _changes.Compare(items);
        Report.ChangedLayers = _changes.ChangedLayers;
        _painted.Clear();
        var isKept = canvas.Context is null && _layers.Paint(this, canvas, items, background, whole);
        if (canvas.Context is not null)
        {
            AddChangedAreas(whole);
        }

        foreach (var pixels in _painted)
        {
            var depth = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(pixels);
            if (isKept)
            {
                _layers.Show(this, canvas, pixels, background);
            }
            else
            {
                canvas.Clear(background);
                DrawIn(canvas, items, pixels);
            }

            canvas.RestoreToCount(depth);
        }

        if (Time.Frame - _givenBack >= FramesPerGiveBack)
        {
            _givenBack = Time.Frame;
            NativeHeap.GiveBack();
        }

        return _painted;
    }

    /// <summary>Lets go of rasters out of use and of the kept layers, which the next frame paints afresh.</summary>
    public void ReleaseUnused()
    {
        _painter.Rasters.ReleaseUnused();
        _painter.Placed.Clear();
        _layers.Dispose();
        NativeHeap.GiveBack();
    }

    public void Dispose()
    {
        _layers.Dispose();
        _painter.Dispose();
        _keepInside.Dispose();
    }

    internal static Shading ShadingOf(in DrawItem item)
    {
        var (color, material) = (item.Graphic.Color, item.Graphic.Material);
        var shading = new Shading(color.WithAlpha(color.A * item.State.Alpha), item.State.Greyscale || material?.Greyscale == true);
        return material?.GetFloat(Material.FlashAmount) is > 0 and var flash
            ? shading with { Flash = Math.Min(flash, 1), FlashColor = material.FlashColor }
            : shading;
    }

    /// <summary>The name of the sorting layer; "" outside any.</summary>
    internal static string LayerOf(in DrawList.Inherited state) =>
        state.Layers is { } layers && state.Layer >= 0 ? layers[state.Layer] : "";

    /// <summary>Nothing need be drawn beneath a plain colour that fills the area, such as the wall of a shop.</summary>
    private static int FirstUncovered(ReadOnlySpan<DrawItem> items, Rect area)
    {
        var corners = (Low: area.Min + new Vector2(Rounding / Screen.PixelsPerUnit), High: area.Max - new Vector2(Rounding / Screen.PixelsPerUnit));
        bool Covers(Rect cover) => cover.Contains(corners.Low) && cover.Contains(corners.High);
        for (var i = items.Length - 1; i > 0; i--)
        {
            if (items[i] is { Graphic: Image { IsOpaqueRectangle: true } image, State: { Alpha: >= 1, Mask: null } state }
                && Covers(image.DrawnBounds) && Covers(state.Clip))
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Lists the areas of the window to paint: all of it, or where anything changed.</summary>
    internal void AddChangedAreas(bool whole)
    {
        if (whole)
        {
            _painted.Add(_painter.ToPixels(Screen.WorldRect, margin: 0));
            return;
        }

        foreach (var area in _changes.Areas)
        {
            AddPainted(_painted, _painter.ToPixels(area, Margin));
        }
    }

    /// <summary>
    /// Adds an area of pixels, joined with any that it overlaps once rounded. Each pixel is then painted once: smoothed edges
    /// come out a shade different where a clip begins, and a second pass would leave that shade inside the picture.
    /// </summary>
    internal static void AddPainted(List<SKRectI> painted, SKRectI pixels)
    {
        for (var i = 0; i < painted.Count; i++)
        {
            if (painted[i].IntersectsWith(pixels))
            {
                pixels.Union(painted[i]);
                painted.RemoveAt(i);
                i = -1;
            }
        }

        painted.Add(pixels);
    }

    /// <summary>Paints the items that reach into those pixels, clipped to them, over what the canvas holds there.</summary>
    internal void DrawIn(SKCanvas canvas, ReadOnlySpan<DrawItem> items, SKRectI pixels)
    {
        // A graphic may spill over its bounds by as much as the margin, which the clip then cuts.
        var (area, reach) = (_painter.ToWorld(pixels), _painter.ToWorld(SKRectI.Inflate(pixels, Margin, Margin)));
        _inArea.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Graphic.DrawnBounds.Overlaps(reach))
            {
                _inArea.Add(item);
            }
        }

        DrawCovering(canvas, CollectionsMarshal.AsSpan(_inArea), area);
    }

    private static bool AreEquallyCut(in DrawItem a, in DrawItem b) => a.State.Clip == b.State.Clip && a.State.Mask == b.State.Mask;

    internal Painter Painter => _painter;

    internal ScreenChanges Changes => _changes;

    internal List<SKRectI> Painted => _painted;

    internal void Begin(SKCanvas canvas)
    {
        _painter.Begin(canvas);
        Report.Begin();
    }

    private void DrawCovering(SKCanvas canvas, ReadOnlySpan<DrawItem> items, Rect area)
    {
        items = items[FirstUncovered(items, area)..];
        while (!items.IsEmpty)
        {
            var count = 1;
            while (count < items.Length && AreEquallyCut(items[0], items[count]))
            {
                count++;
            }

            DrawEquallyCut(canvas, items[..count]);
            items = items[count..];
        }
    }

    private void DrawEquallyCut(SKCanvas canvas, ReadOnlySpan<DrawItem> items)
    {
        var mask = items[0].State.Mask;
        var depth = canvas.Save();
        (_painter.Scrolled, _painter.Posed) = (null, null);
        _painter.SetSpace(Matrix3x2.Identity);
        canvas.ClipRect(Painter.ToSkia(items[0].State.Clip));
        if (mask != null)
        {
            canvas.ClipRect(Painter.ToSkia(mask.DrawnBounds));
            canvas.SaveLayer();
        }

        foreach (ref readonly var item in items)
        {
            DrawOne(item, ShadingOf(item));
        }

        if (mask != null)
        {
            canvas.SaveLayer(_keepInside);
            DrawOne(new DrawItem(mask, items[0].State, 0), new Shading(Color.White));
        }

        canvas.RestoreToCount(depth);
    }

    private void DrawOne(in DrawItem item, in Shading shading)
    {
        if (shading.Tint.A < Invisible || !item.Graphic.Paints)
        {
            return;
        }

        try
        {
            Count(item);
            _painter.Scrolled = item.State.Scrolled;
            _painter.Posed = item.State.Posed;
            _painter.IsUnchanged = !_changes.IsChanging(item.Graphic);
            _painter.SetSpace(item.Graphic.Owner.LocalToWorld);
            item.Graphic.Draw(_painter, shading);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Adds the pixels that a draw can touch, inside the present clip, to its layer's count.</summary>
    private void Count(in DrawItem item)
    {
        var pixels = _painter.ToPixels(item.Graphic.DrawnBounds, margin: 0);
        var clip = _painter.Canvas.DeviceClipBounds;
        pixels = SKRectI.Intersect(pixels, clip);
        Report.Add(LayerOf(item.State), pixels.IsEmpty ? 0 : (long)pixels.Width * pixels.Height);
    }
}
