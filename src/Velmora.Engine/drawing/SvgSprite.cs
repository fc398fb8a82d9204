using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine;

/// <summary>Vector art from an SVG file. It is parsed when first needed, and rasterised near the size it has on the device.</summary>
public sealed class SvgSprite : Sprite
{
    /// <summary>Rasters are made at the window's scale times a power of √2, so a tween needs only a few of them.</summary>
    private const int SmallestStep = -5;
    private const int LargestStep = 5;

    /// <summary>Enlarging a raster by about a tenth does not show, and spares every bounce a larger one.</summary>
    private const float StepTolerance = 0.3f;

    private const float MeasuringScale = 0.25f;

    private readonly Lazy<SKPicture> _picture;
    private readonly Lazy<float> _headroom;

    public SvgSprite(byte[] source)
    {
        _picture = new Lazy<SKPicture>(() => Parse(source));
        _headroom = new Lazy<float>(MeasureHeadroom);
        using var reader = XmlReader.Create(new MemoryStream(source));
        reader.MoveToContent();
        float Length(string name) => reader.GetAttribute(name) is { } text
            ? float.Parse(text, CultureInfo.InvariantCulture)
            : throw new FormatException($"The picture has no {name}.");
        Size = new Vector2(Length("width"), Length("height"));
    }

    public override Vector2 Size { get; }

    /// <summary>How many of the picture's top rows are clear, to within a few.</summary>
    public float Headroom => _headroom.Value;

    internal SKPicture Picture => _picture.Value;

    /// <summary>Parses and measures on another thread, ahead of the first use. That use is also where a failure shows.</summary>
    public void Prepare() => Task.Run(() => Headroom);

    /// <summary>A new picture at a multiple of the native size, for the caller to dispose.</summary>
    public SKImage Rasterise(float scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new Vector2(Raster.LargestSide));
        return Raster.Make((int)pixels.X, (int)pixels.Y, Picture, Size);
    }

    internal override void Draw(Painter painter, SKRect area, in Shading shading)
    {
        var raster = RasterFor(painter, new Vector2(area.Width, area.Height) / Size);
        raster.Draw(painter, raster.Bounds, area, shading);
    }

    /// <summary>Stretches the middle and keeps a border of that many pixels as it is.</summary>
    internal void DrawSliced(Painter painter, SKRect area, float border, in Shading shading) =>
        painter.DrawComposed(this, area, border, shading, static (painter, sprite, area, border, in shading) => sprite.DrawCells(painter, area, border, shading));

    private void DrawCells(Painter painter, SKRect area, float border, in Shading shading)
    {
        var raster = RasterFor(painter, Vector2.One);
        var whole = raster.Bounds;
        var (cut, edge) = (border * whole.Width / Size.X, Math.Min(border, Math.Min(area.Width, area.Height) / 2));
        ReadOnlySpan<float> fromX = [0, cut, whole.Width - cut, whole.Width];
        ReadOnlySpan<float> fromY = [0, cut, whole.Height - cut, whole.Height];
        ReadOnlySpan<float> toX = [area.Left, area.Left + edge, area.Right - edge, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + edge, area.Bottom - edge, area.Bottom];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            raster.Draw(painter, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), shading);
        }
    }

    // Only the picture is kept: the document it was made from is many times larger.
    // It is left to the collector, since another thread may still be measuring it when the run ends.
    private SKPicture Parse(byte[] source) => SKSvg.CreateFromStream(new MemoryStream(source)).Picture
        ?? throw new ContentException(ResourcePath + ".svg", "there is nothing to draw");

    private float MeasureHeadroom()
    {
        using var small = Rasterise(MeasuringScale);
        return Raster.InkedArea(small).Top * Size.Y / small.Height;
    }

    private TrimmedRaster RasterFor(Painter painter, Vector2 stretch)
    {
        var zoom = Vector2.Abs(stretch) * painter.DeviceScale / painter.WindowScale;
        var step = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(Math.Max(zoom.X, zoom.Y)) - StepTolerance), SmallestStep, LargestStep);
        return painter.Rasters.Get(this, MathF.Pow(2, step / 2f));
    }
}
