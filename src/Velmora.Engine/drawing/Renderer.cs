using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws a <see cref="DrawList"/>.</summary>
internal sealed class Renderer : IDisposable
{
    private const float Invisible = 1f / 255;

    /// <summary>The share of a pixel by which an edge may be off through rounding alone.</summary>
    private const float Rounding = 0.01f;

    private readonly Painter _painter = new();
    private readonly SKPaint _keepInside = new() { BlendMode = SKBlendMode.DstIn };

    public DrawingReport Report { get; } = new();

    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawItem> items)
    {
        _painter.Begin(canvas);
        Report.Begin();
        items = items[FirstUncovered(items)..];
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

    public void ReleaseUnused() => _painter.Rasters.ReleaseUnused();

    public void Dispose()
    {
        _painter.Dispose();
        _keepInside.Dispose();
    }

    /// <summary>Nothing need be drawn beneath a plain colour that fills the screen, such as the wall of a shop.</summary>
    private static int FirstUncovered(ReadOnlySpan<DrawItem> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            if (items[i] is { Graphic: Image { IsOpaqueRectangle: true } image, State: { Alpha: >= 1, Mask: null } state }
                && FillsScreen(image.DrawnBounds) && FillsScreen(state.Clip))
            {
                return i;
            }
        }

        return 0;
    }

    private static bool FillsScreen(Rect area) =>
        area.Contains(Screen.ToWorld(new Vector2(Rounding))) && area.Contains(Screen.ToWorld(Screen.Size - new Vector2(Rounding)));

    private static bool AreEquallyCut(in DrawItem a, in DrawItem b) => a.State.Clip == b.State.Clip && a.State.Mask == b.State.Mask;

    private static Shading ShadingOf(in DrawItem item)
    {
        var (color, material) = (item.Graphic.Color, item.Graphic.Material);
        var shading = new Shading(color.WithAlpha(color.A * item.State.Alpha), item.State.Greyscale || material?.Greyscale == true);
        return material?.GetFloat(Material.FlashAmount) is > 0 and var flash
            ? shading with { Flash = Math.Min(flash, 1), FlashColor = material.FlashColor }
            : shading;
    }

    private void DrawEquallyCut(SKCanvas canvas, ReadOnlySpan<DrawItem> items)
    {
        var mask = items[0].State.Mask;
        var depth = canvas.Save();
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
        var pixels = SKRectI.Intersect(_painter.ToPixels(item.Graphic.DrawnBounds, margin: 0), _painter.Canvas.DeviceClipBounds);
        var layer = item.State.Layers is { } layers && item.State.Layer >= 0 ? layers[item.State.Layer] : "";
        Report.Add(layer, pixels.IsEmpty ? 0 : (long)pixels.Width * pixels.Height);
    }
}
