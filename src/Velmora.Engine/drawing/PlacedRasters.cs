using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Rasters as the device shows them: already smoothed to the size that they are drawn at and to their place between pixels,
/// and shaded. A picture at rest, or moved only by whole pixels as scrolled content is, is then copied pixel for pixel, which
/// costs a fraction of smoothing it afresh in every frame that paints it, and looks the same. Only graphics that look as they
/// did in the frame before are placed, so one that moves or changes every frame costs no more than it did.
/// </summary>
internal sealed class PlacedRasters : IDisposable
{
    /// <summary>Rasters kept, in screens of the window's pixels, beyond which those longest out of use are dropped.</summary>
    private const int ScreensKept = 2;

    /// <summary>A picture that would be larger than this share of the kept pixels is drawn directly.</summary>
    private const int LargestShare = 4;

    /// <summary>Frames after which a raster not drawn is let go: a few seconds, as a screen or a dialog comes back soon or not at all.</summary>
    private const int FramesUnused = 90;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly List<Key> _unused = [];
    private readonly SKPaint _shading = new();
    private long _frame;
    private long _pixels;
    private long _limit;
    private float _windowScale;

    /// <summary>
    /// Lets go of rasters not drawn for a while, such as those of a label's old text, and of rasters beyond the limit, those
    /// longest out of use first.
    /// </summary>
    public void BeginFrame(float windowScale)
    {
        if (_windowScale != windowScale)
        {
            _windowScale = windowScale;
            Clear();
        }

        _frame++;
        _limit = (long)(ScreensKept * Screen.Width * Screen.Height * windowScale * windowScale);
        if (_frame % FramesUnused == 0)
        {
            foreach (var (key, entry) in _entries)
            {
                if (entry.LastDrawn < _frame - FramesUnused)
                {
                    _unused.Add(key);
                }
            }

            foreach (var key in _unused)
            {
                Drop(key);
            }

            _unused.Clear();
        }

        while (_pixels > _limit && Oldest() is { } oldest)
        {
            Drop(oldest);
        }
    }

    /// <summary>
    /// The raster of the image's part as drawn over the area with that matrix to the device, which must neither turn nor skew,
    /// and the pixel where its corner goes; null for a picture too large to keep, which is to be drawn directly.
    /// </summary>
    public SKImage? Get(SKImage image, SKRect source, SKRect area, in Matrix3x2 toDevice, SKColorFilter? filter, in Shading shading, out SKPointI corner)
    {
        if (!TryGet(image, source, area, toDevice, shading with { Tint = shading.Tint.WithAlpha(1) }, margin: 0, out var placing))
        {
            corner = default;
            return null;
        }

        corner = placing.Corner;
        if (placing.Image is { } placed)
        {
            return placed;
        }

        using var bitmap = NewBitmap(placing.Size);
        using (var canvas = new SKCanvas(bitmap))
        {
            var m = placing.ToRaster;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            _shading.ColorFilter = filter;
            canvas.DrawImage(image, source, area, Smooth, _shading);
        }

        return Keep(placing, bitmap);
    }

    /// <summary>
    /// Finds the raster of a picture drawn over the area with that matrix to the device, which must neither turn nor skew. The
    /// picture is told apart by its identity, the part of it drawn and the shading, and it may spill over the area by the
    /// margin in device pixels. False for a picture too large to keep, which is to be drawn directly; otherwise the placing
    /// holds the raster, or where the caller is to make one for <see cref="Keep"/>.
    /// </summary>
    public bool TryGet(object picture, SKRect source, SKRect area, in Matrix3x2 toDevice, in Shading shading, int margin, out Placing placing)
    {
        var (x0, x1) = (toDevice.M11 * area.Left + toDevice.M31, toDevice.M11 * area.Right + toDevice.M31);
        var (y0, y1) = (toDevice.M22 * area.Top + toDevice.M32, toDevice.M22 * area.Bottom + toDevice.M32);
        var (left, top) = (MathF.Floor(Math.Min(x0, x1)), MathF.Floor(Math.Min(y0, y1)));
        var phase = new Vector2(Math.Min(x0, x1) - left, Math.Min(y0, y1) - top);
        var (width, height) = (MathF.Ceiling(phase.X + Math.Abs(x1 - x0)) + 2 * margin, MathF.Ceiling(phase.Y + Math.Abs(y1 - y0)) + 2 * margin);
        if (width * height * LargestShare > _limit || width < 1 || height < 1)
        {
            placing = default;
            return false;
        }

        // Moved by whole pixels, the smoothing is the same: only the size and the start within a pixel tell pictures apart.
        var key = new Key(picture, source, x1 - x0, y1 - y0, phase.X, phase.Y, shading);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
        entry.LastDrawn = _frame;
        var (corner, size) = (new SKPointI((int)left - margin, (int)top - margin), new SKSizeI((int)width, (int)height));
        placing = new Placing(key, corner, size, toDevice with { M31 = toDevice.M31 - corner.X, M32 = toDevice.M32 - corner.Y }, entry.Image);
        return true;
    }

    /// <summary>Keeps the raster painted for a placing that found none; the bitmap's pixels go to the image.</summary>
    public SKImage Keep(in Placing placing, SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, placing.Key);
        if (Unsafe.IsNullRef(ref entry))
        {
            return image;
        }

        entry.Image?.Dispose();
        entry.Image = image;
        entry.Pixels = (long)placing.Size.Width * placing.Size.Height;
        _pixels += entry.Pixels;
        return image;
    }

    /// <summary>A clear bitmap of that size in the platform's byte order, to paint a raster on.</summary>
    public static SKBitmap NewBitmap(SKSizeI size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Drops every raster, as when the window's scale changes or rasters out of use are let go.</summary>
    public void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Image?.Dispose();
        }

        _entries.Clear();
        _pixels = 0;
    }

    public void Dispose()
    {
        Clear();
        _shading.Dispose();
    }

    private Key? Oldest()
    {
        (Key Key, long LastDrawn)? oldest = null;
        foreach (var (key, entry) in _entries)
        {
            if (entry.Image != null && entry.LastDrawn < _frame && (oldest is null || entry.LastDrawn < oldest.Value.LastDrawn))
            {
                oldest = (key, entry.LastDrawn);
            }
        }

        return oldest?.Key;
    }

    private void Drop(Key key)
    {
        _entries.Remove(key, out var entry);
        _pixels -= entry.Pixels;
        entry.Image?.Dispose();
    }

    private struct Entry
    {
        public SKImage? Image;
        public long LastDrawn;
        public long Pixels;
    }

    /// <summary>A picture is told apart by identity: a raster made again is another picture.</summary>
    internal readonly record struct Key(object Picture, SKRect Source, float Width, float Height, float X, float Y, Shading Shading)
    {
        public bool Equals(Key other) => ReferenceEquals(Picture, other.Picture) && Source == other.Source && Width == other.Width
            && Height == other.Height && X == other.X && Y == other.Y && Shading == other.Shading;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Picture), Source, Width, Height, X, Y, Shading);
    }

    /// <param name="Corner">The device pixel where the raster's corner goes.</param>
    /// <param name="ToRaster">The matrix to draw the picture with on a new raster.</param>
    /// <param name="Image">The raster, or null where the caller is to make it.</param>
    internal readonly record struct Placing(Key Key, SKPointI Corner, SKSizeI Size, Matrix3x2 ToRaster, SKImage? Image);
}
