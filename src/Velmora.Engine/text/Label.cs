using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Rich text in its object's rectangle. It wraps, and shrinks until it fits. <see cref="RichText"/> lists the tags.</summary>
public sealed class Label : Graphic, ILayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;

    /// <summary>The space between lines, in units of the font size. None is needed above the first and below the last.</summary>
    private const float Leading = 0.3f;

    /// <summary>Room around the raster for outlines, descenders and enlarged sprites, in units of the font size.</summary>
    private const float Overhang = 0.6f;

    private (Request Request, TextLayout Layout)? _fitted;
    private (Request Request, TextLayout Layout)? _unbounded;
    private TextPainter _painted;
    private SKImage? _raster;
    private float _rasterScale;
    private float _lastScale;
    private float _scale;
    private long _scaleFrame = -1;

    [Authored] public string Text { get; set => Change(ref field, value ?? ""); } = "";
    [Authored] public Font Font { get; set => Change(ref field, value); } = Font.Default;
    [Authored] public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Where the text sits in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    [Authored] public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    [Authored] public float LineSpacing { get; set => Change(ref field, value); } = 1.15f;
    [Authored] public bool Wraps { get; set => Change(ref field, value); } = true;
    [Authored] public bool Shrinks { get; set => Change(ref field, value); } = true;

    /// <summary>Off for text that a player wrote, which then shows exactly as typed.</summary>
    [Authored] public bool ReadsTags { get; set => Change(ref field, value); } = true;

    [Authored] public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, in units of the font size.</summary>
    [Authored] public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>Keeps the object as wide as the unwrapped text.</summary>
    [Authored] public bool FitsWidth { get; set; }

    /// <summary>Keeps the object as high as the wrapped text.</summary>
    [Authored] public bool FitsHeight { get; set; }

    /// <summary>The text as it reads on the screen.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    /// <summary>The font size that is left after shrinking.</summary>
    public float ShownFontSize => Fitted.FontSize;

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float PreferredWidth =>
        MathF.Ceiling(Cached(ref _unbounded, RequestFor(float.PositiveInfinity, float.PositiveInfinity)).Width);

    /// <summary>The height of the text at full size, wrapped at the present width.</summary>
    public float PreferredHeight =>
        MathF.Ceiling((MayShrink ? Arrange(RequestFor(Owner.Width, float.PositiveInfinity)) : Fitted).Height);

    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    internal TextLayout Fitted => Cached(ref _fitted, RequestFor(Owner.Width, MayShrink ? Owner.Height : float.PositiveInfinity));

    /// <summary>The block of text in the object's own space.</summary>
    internal Rect TextRect
    {
        get
        {
            var (rect, size) = (Owner.Rect, new Vector2(Fitted.Width, Fitted.Height));
            return new Rect(rect.Min + (rect.Size - size) * Alignment, size);
        }
    }

    protected internal override Rect DrawnBounds => PaddedRect.Transformed(Owner.LocalToWorld);

    private bool MayShrink => Shrinks && !FitsHeight;

    private Rect PaddedRect
    {
        get
        {
            var (rect, margin) = (TextRect, new Vector2(Overhang * Fitted.FontSize));
            return Rect.FromCorners(rect.Min - margin, rect.Max + margin);
        }
    }

    void ILayout.Arrange()
    {
        if (FitsWidth)
        {
            Owner.Width = PreferredWidth;
        }

        if (FitsHeight)
        {
            Owner.Height = PreferredHeight;
        }
    }

    protected internal override void OnLayout() => ((ILayout)this).Arrange();

    protected internal override void OnDisabled() => DropRaster();

    protected internal override void Draw(Painter painter, in Shading shading)
    {
        if (Text.Length == 0)
        {
            return;
        }

        RefreshPainter();
        var area = Painter.ToSkia(PaddedRect);
        var scale = Math.Max(painter.DeviceScale.X, painter.DeviceScale.Y);
        if (Math.Max(area.Width, area.Height) * Math.Max(scale, painter.WindowScale) > Raster.LargestSide / 2f)
        {
            // Text as long as a log is drawn directly, and only the lines in sight.
            painter.Canvas.Translate(TextRect.XMin, -TextRect.YMax);
            _painted.Draw(painter.Canvas);
            return;
        }

        var raster = RasterFor(area.Size, scale, painter.WindowScale, painter.KeepsPose);
        painter.SnapToPixel(area.Location);
        var shown = SKRect.Create(area.Left, area.Top, raster.Width / _rasterScale, raster.Height / _rasterScale);
        painter.DrawImage(raster, SKRect.Create(raster.Width, raster.Height), shown, shading.Untinted);
    }

    private static TextLayout Cached(ref (Request Request, TextLayout Layout)? cache, in Request request)
    {
        if (cache?.Request != request)
        {
            cache = (request, Arrange(request));
        }

        return cache.Value.Layout;
    }

    private static TextLayout Arrange(in Request request)
    {
        var letters = RichText.Parse(request.Text, request.FontSize, request.ReadsTags);
        var wrapWidth = request.Wraps ? request.Width : float.PositiveInfinity;
        for (var size = request.FontSize; ; size *= ShrinkStep)
        {
            var layout = new TextLayout(letters, request.Font, size, request.LineSpacing, wrapWidth);
            var fits = !layout.SplitsAWord && layout.Width <= request.Width && layout.Height - Leading * size <= request.Height;
            if (fits || float.IsInfinity(request.Height) || size <= request.FontSize * SmallestShare)
            {
                return layout;
            }
        }
    }

    private Request RequestFor(float width, float height) => new(Text, Font, FontSize, LineSpacing, Wraps, ReadsTags, width, height);

    private void RefreshPainter()
    {
        var wanted = new TextPainter(Fitted, Color.WithAlpha(1), Material?.OutlineColor ?? OutlineColor, OutlineWidth, Alignment.X);
        if (_painted != wanted)
        {
            _painted = wanted;
            DropRaster();
        }
    }

    /// <summary>
    /// While the label is being scaled its raster is stretched; once it rests, it gets one of exactly its size. Among kept poses,
    /// which place the raster at each size of theirs, it keeps one of the largest size it has had instead, lest every step that
    /// holds make a new raster and so new poses.
    /// </summary>
    private SKImage RasterFor(SKSize size, float scale, float windowScale, bool isPosed)
    {
        const float Tolerance = 0.001f;
        if (isPosed && _raster != null && scale <= _rasterScale * (1 + Tolerance) && scale * 1.5f > _rasterScale)
        {
            return _raster;
        }

        // Compared with the frame before, not the last draw: a label drawn twice in a frame must look the same both times.
        if (Time.Frame != _scaleFrame)
        {
            (_lastScale, _scaleFrame) = (_scale, Time.Frame);
        }

        _scale = scale;
        var resting = Math.Abs(scale - _lastScale) < Tolerance || _lastScale == 0;
        if (!resting)
        {
            // The stretched raster is replaced by a sharp one once the scale holds still, which the screen must show.
            Repaint();
        }

        if (_raster != null && (!resting || Math.Abs(scale - _rasterScale) < Tolerance) && scale < 1.5f * _rasterScale)
        {
            return _raster;
        }

        DropRaster();
        _rasterScale = resting ? Math.Max(scale, Tolerance) : Math.Max(scale, windowScale);
        return _raster = Rasterise(size);
    }

    private SKImage Rasterise(SKSize size) =>
        Raster.Make((int)MathF.Ceiling(size.Width * _rasterScale), (int)MathF.Ceiling(size.Height * _rasterScale), canvas =>
        {
            canvas.Scale(_rasterScale);
            canvas.Translate(Overhang * Fitted.FontSize, Overhang * Fitted.FontSize);
            _painted.Draw(canvas);
        });

    private void DropRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }

    /// <summary>All that a layout depends on. An infinite height means no shrinking.</summary>
    private readonly record struct Request(
        string Text, Font Font, float FontSize, float LineSpacing, bool Wraps, bool ReadsTags, float Width, float Height);
}
