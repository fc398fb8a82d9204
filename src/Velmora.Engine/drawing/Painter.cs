using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws a picture of several parts over the area, with the painter's present space and canvas.</summary>
internal delegate void ComposedDraw<in T>(Painter painter, T picture, SKRect area, float detail, in Shading shading);

/// <summary>Draws on the host's canvas in an object's space. Callers think y-up; Skia's rectangles are y-down, flipped here.</summary>
public sealed class Painter : IDisposable
{
    private const int MostFilters = 256;
    private const float PlaceSteps = 64;
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<Shading, SKColorFilter> _filters = [];
    private Matrix3x2 _worldToDevice;
    private Matrix3x2 _toDevice;

    /// <summary>Only on the CPU: a GPU smooths as cheaply as it copies, and each new raster would be sent to it.</summary>
    private bool _placesRasters;

    /// <summary>
    /// The frame of the latest drawing that was compared with the frame before. Only such a frame, painted once or again to
    /// compare, draws kept poses; a drawing that compares nothing draws them smoothed where they are, as everything else.
    /// </summary>
    private long _comparedFrame = -1;

    internal SKCanvas Canvas { get; private set; } = null!;

    internal RasterCache Rasters { get; } = new();

    internal PlacedRasters Placed { get; } = new();

    /// <summary>Device pixels for one pixel of the game's screen.</summary>
    internal float WindowScale { get; private set; }

    /// <summary>Device pixels for one unit of the present space, along each of its axes.</summary>
    internal Vector2 DeviceScale => new(float.Hypot(_toDevice.M11, _toDevice.M12), float.Hypot(_toDevice.M21, _toDevice.M22));

    /// <summary>
    /// Scrolled content that the following calls draw in, or null. It is drawn on whole pixels, a fraction of one off: pictures
    /// of the screen's own size then land on the pixel grid, where Skia copies them instead of smoothing them.
    /// </summary>
    internal SceneObject? Scrolled { get; set; }

    /// <summary>The <see cref="KeptPoses"/> of the figure that the following calls draw in, on its root, or null.</summary>
    internal KeptPoses? Posed { get; set; }

    /// <summary>Whether the graphic being drawn looks as it did in the frame before, if maybe elsewhere: a placed raster of it is then worth keeping.</summary>
    internal bool IsUnchanged { get; set; } = true;

    /// <summary>Chooses the space that the following calls draw in, by its matrix to the world.</summary>
    public void SetSpace(in Matrix3x2 localToWorld)
    {
        var toDevice = FlipY * (KeepsPose ? Stepped(localToWorld) : localToWorld) * _worldToDevice;
        var isPlaced = false;
        var shift = Vector2.Zero;
        if (Scrolled is { } content)
        {
            var corner = Vector2.Transform(content.LocalToWorld.Translation, _worldToDevice);
            (shift, isPlaced) = (RoundHalfUp(corner) - corner, true);
        }

        if (KeepsPose)
        {
            var root = Vector2.Transform(Posed!.Owner.LocalToWorld.Translation, _worldToDevice) + shift;
            (shift, isPlaced) = (shift + RoundHalfUp(root) - root, true);
        }

        if (isPlaced)
        {
            toDevice *= Matrix3x2.CreateTranslation(shift);

            // On a grid of 64ths of a pixel a move by whole pixels is exact, so a picture that scrolled is the same picture moved,
            // and each part of a figure in the same pose lands where it did before.
            toDevice.Translation = RoundHalfUp(toDevice.Translation * PlaceSteps) / PlaceSteps;
        }

        SetDeviceMatrix(toDevice);
    }

    public void DrawSprite(Sprite sprite, Rect area, in Shading shading) => sprite.Draw(this, ToSkia(area), shading);

    public void FillRect(Rect area, Color color, float radius = 0) => Fill(ToSkia(area), color, radius);

    public void Dispose()
    {
        ClearFilters();
        Rasters.Dispose();
        Placed.Dispose();
        _shapePaint.Dispose();
        _imagePaint.Dispose();
    }

    internal static SKRect ToSkia(Rect area) => new(area.XMin, -area.YMax, area.XMax, -area.YMin);

    /// <summary>Begins a drawing that was compared with the frame before: see <see cref="_comparedFrame"/>.</summary>
    internal void BeginCompared() => _comparedFrame = Time.Frame;

    internal void Begin(SKCanvas canvas)
    {
        Enter(canvas);
        Rasters.BeginFrame(WindowScale);
        Placed.BeginFrame(WindowScale);
    }

    /// <summary>Goes on drawing the same frame on another canvas, scaled as the first.</summary>
    internal void Enter(SKCanvas canvas)
    {
        Canvas = canvas;
        _placesRasters = canvas.Context is null;
        var host = canvas.TotalMatrix;
        WindowScale = host.ScaleY;
        _worldToDevice = Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
    }

    /// <summary>The device pixels that a world rectangle touches, and so many more around them.</summary>
    internal SKRectI ToPixels(Rect world, int margin)
    {
        var (a, b) = (Vector2.Transform(world.Min, _worldToDevice), Vector2.Transform(world.Max, _worldToDevice));
        var (low, high) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return new SKRectI(
            (int)MathF.Floor(low.X) - margin, (int)MathF.Floor(low.Y) - margin,
            (int)MathF.Ceiling(high.X) + margin, (int)MathF.Ceiling(high.Y) + margin);
    }

    /// <summary>The device pixel nearest a world point, as scrolled content is placed.</summary>
    internal SKPointI PixelAt(Vector2 world)
    {
        var onDevice = RoundHalfUp(Vector2.Transform(world, _worldToDevice));
        return new SKPointI((int)onDevice.X, (int)onDevice.Y);
    }

    /// <summary>Rounds as the same whatever whole number is added first, which rounding halves to even does not.</summary>
    private static Vector2 RoundHalfUp(Vector2 value) => new(MathF.Floor(value.X + 0.5f), MathF.Floor(value.Y + 0.5f));

    /// <summary>The world rectangle that covers those device pixels; the host's canvas must not be turned.</summary>
    internal Rect ToWorld(SKRectI pixels)
    {
        Matrix3x2.Invert(_worldToDevice, out var toWorld);
        var a = Vector2.Transform(new Vector2(pixels.Left, pixels.Top), toWorld);
        var b = Vector2.Transform(new Vector2(pixels.Right, pixels.Bottom), toWorld);
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    internal void Fill(SKRect area, Color color, float radius = 0)
    {
        _shapePaint.Style = SKPaintStyle.Fill;
        // Soft edges on square fills would show as seams between neighbours.
        _shapePaint.IsAntialias = radius > 0 || _toDevice.M12 != 0;
        DrawShape(area, color, radius);
    }

    internal void Stroke(SKRect area, Color color, float radius, float width)
    {
        _shapePaint.Style = SKPaintStyle.Stroke;
        _shapePaint.IsAntialias = true;
        _shapePaint.StrokeWidth = width;
        DrawShape(area, color, radius);
    }

    internal void DrawImage(SKImage image, SKRect source, SKRect area, in Shading shading)
    {
        _imagePaint.Color = Color.White.WithAlpha(shading.Tint.A).ToSkia();
        var filter = shading.OnlyFades ? null : FilterFor(shading with { Tint = shading.Tint.WithAlpha(1) });
        var isPlaced = KeepsPose || (_placesRasters && IsUnchanged && _toDevice is { M12: 0, M21: 0 });
        if (isPlaced && Placed.Get(image, source, area, _toDevice, filter, shading, KeepsPose, out var corner) is { } placed)
        {
            // Shaded already, and on whole pixels, the raster is copied as it is.
            _imagePaint.ColorFilter = null;
            Canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
            Canvas.DrawImage(placed, 0, 0, default, _imagePaint);
            SetDeviceMatrix(_toDevice);
            return;
        }

        _imagePaint.ColorFilter = filter;
        Canvas.DrawImage(image, source, area, Smooth, _imagePaint);
    }

    /// <summary>
    /// Draws a picture made of several draws, such as a nine-sliced one or a box, over the area. At rest it is copied from one
    /// raster placed on the device, made by those same draws, where each of them would cost a smoothed draw of its own.
    /// </summary>
    /// <param name="detail">Whatever else tells two drawings of the picture apart, such as a border.</param>
    internal void DrawComposed<T>(T picture, SKRect area, float detail, in Shading shading, ComposedDraw<T> draw)
        where T : class
    {
        // Parts may overlap, so the raster is drawn at the picture's own opacity and copied as it is.
        const int Margin = 1;
        if (!_placesRasters || !(IsUnchanged || KeepsPose) || _toDevice is not { M12: 0, M21: 0 }
            || !Placed.TryGet(picture, new SKRect(area.Width, area.Height, detail, 0), area, _toDevice, shading, Margin, KeepsPose, out var placing))
        {
            draw(this, picture, area, detail, shading);
            return;
        }

        var placed = placing.Image;
        if (placed is null)
        {
            using var bitmap = PlacedRasters.NewBitmap(placing.Size);
            using (var canvas = new SKCanvas(bitmap))
            {
                // Its parts are drawn directly onto the raster, neither placed themselves nor kept as poses.
                var (host, toDevice, isUnchanged, posed) = (Canvas, _toDevice, IsUnchanged, Posed);
                (Canvas, IsUnchanged, Posed) = (canvas, false, null);
                try
                {
                    SetDeviceMatrix(placing.ToRaster);
                    draw(this, picture, area, detail, shading);
                }
                finally
                {
                    (Canvas, IsUnchanged, Posed, _toDevice) = (host, isUnchanged, posed, toDevice);
                }
            }

            placed = Placed.Keep(placing, bitmap);
        }

        _imagePaint.Color = SKColors.White;
        _imagePaint.ColorFilter = null;
        Canvas.SetMatrix(SKMatrix.CreateTranslation(placing.Corner.X, placing.Corner.Y));
        Canvas.DrawImage(placed, 0, 0, default, _imagePaint);
        SetDeviceMatrix(_toDevice);
    }

    /// <summary>Nudges the space so that the point falls on a pixel corner, which keeps a one-to-one picture sharp.</summary>
    internal void SnapToPixel(SKPoint point)
    {
        var onDevice = Vector2.Transform(new Vector2(point.X, point.Y), _toDevice);
        SetDeviceMatrix(_toDevice * Matrix3x2.CreateTranslation(Vector2.Round(onDevice) - onDevice));
    }

    /// <summary>Whether a figure's kept poses are drawn: its moving parts repeat their poses, so even they are worth placing.</summary>
    internal bool KeepsPose => Posed != null && _placesRasters && _comparedFrame == Time.Frame;

    /// <summary>
    /// The space as it would be with the figure's root scaled and turned to the nearest of its steps, its turn within the share of
    /// a turn after which it looks the same. The root is turned within its own scale, as its own turn is, so that a mirrored or
    /// squashed root turns the right way.
    /// </summary>
    private Matrix3x2 Stepped(in Matrix3x2 localToWorld)
    {
        if (Posed is not { } poses || (poses.TurnSteps <= 0 && poses.ScaleSteps <= 0))
        {
            return localToWorld;
        }

        var root = poses.Owner;
        var (scale, world) = (root.LocalScale, root.LocalToWorld);
        if (scale.X == 0 || scale.Y == 0 || !Matrix3x2.Invert(world, out var toRoot))
        {
            return localToWorld;
        }

        // The root's own scale and turn are taken away by the very matrices they were made with, and the stepped ones put in.
        var drawnScale = poses.ScaleSteps > 0 ? StepOf(scale, poses.ScaleSteps) : scale;
        var change = Matrix3x2.CreateScale(drawnScale);
        if (poses.TurnSteps > 0)
        {
            change *= Matrix3x2.CreateRotation(float.DegreesToRadians(TurnOf(root.Rotation, poses, drawnScale))) * Unturned(root.Rotation);
        }

        return localToWorld * toRoot * change * Matrix3x2.CreateScale(Vector2.One / scale) * world;
    }

    /// <summary>The scale at its nearest step along each axis, and never nothing.</summary>
    private static Vector2 StepOf(Vector2 scale, int steps)
    {
        var stepped = Vector2.Round(scale * steps) / steps;
        return new Vector2(stepped.X == 0 ? scale.X : stepped.X, stepped.Y == 0 ? scale.Y : stepped.Y);
    }

    /// <summary>
    /// The root's own turn taken away by the very matrix it was made with: an angle worked out as a difference loses its
    /// precision as the root spins on, and a pose that comes back would then often be smoothed into a raster anew.
    /// </summary>
    private static Matrix3x2 Unturned(float degrees)
    {
        var own = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return new Matrix3x2(own.M11, own.M21, own.M12, own.M22, 0, 0);
    }

    /// <summary>The turn at its nearest step within the share of a turn after which the figure looks the same.</summary>
    private static float TurnOf(float rotation, KeptPoses poses, Vector2 scale)
    {
        // Squashed along one axis, the figure no longer looks the same after its share of a turn; mirrored, it still does.
        var symmetry = MathF.Abs(scale.X) == MathF.Abs(scale.Y) ? Math.Max(1, poses.Symmetry) : 1;
        var steps = Math.Max(1, (int)Math.Round((double)poses.TurnSteps / symmetry, MidpointRounding.AwayFromZero));
        var share = 360.0 / symmetry;
        var within = ((rotation % share) + share) % share;

        // Steps are counted whole, so that every frame in the same pose turns by the very same angle.
        return (float)(Math.Floor((within * steps / share) + 0.5) % steps * share / steps);
    }

    private void SetDeviceMatrix(in Matrix3x2 m)
    {
        _toDevice = m;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private void DrawShape(SKRect area, Color color, float radius)
    {
        _shapePaint.Color = color.ToSkia();
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(area.Width, area.Height) / 2));
        Canvas.DrawRoundRect(area, radius, radius, _shapePaint);
    }

    private SKColorFilter FilterFor(in Shading shading)
    {
        if (_filters.TryGetValue(shading, out var filter))
        {
            return filter;
        }

        if (_filters.Count >= MostFilters)
        {
            ClearFilters();
        }

        return _filters[shading] = shading.CreateFilter();
    }

    private void ClearFilters()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
