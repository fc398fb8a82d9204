using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Rasters as the device shows them: already smoothed to the size that they are drawn at and to their place between pixels,
/// and shaded. A picture at rest, or moved only by whole pixels as scrolled content is, is then copied pixel for pixel, which
/// costs a fraction of smoothing it afresh in every frame that paints it, and looks the same. Only graphics that look as they
/// did in the frame before are placed, so one that moves or changes every frame costs no more than it did. The parts of a
/// figure with <see cref="KeptPoses"/> are placed as they move, since their poses come back; they are kept apart, so that a
/// crowd of walkers never pushes out the pictures at rest, nor the other way round.
/// </summary>
internal sealed class PlacedRasters : IDisposable
{
    /// <summary>Rasters kept, in screens of the window's pixels, beyond which those longest out of use are dropped.</summary>
    private const float ScreensAtRest = 2;

    /// <summary>
    /// Enough for every pose in sight on the busy map: the walkers draw up to nine tenths of a screen in one stride, a spinning
    /// glow as much again, and the breathing pictures and pulsing buttons the rest. A pose dropped before it comes back is made
    /// again.
    /// </summary>
    private const float ScreensOfPoses = 4;

    /// <summary>A picture that would be larger than this share of the kept pixels is drawn directly.</summary>
    private const int LargestShare = 4;

    /// <summary>Frames after which a raster not drawn is let go: a few seconds, as a screen or a dialog comes back soon or not at all.</summary>
    private const int FramesUnused = 90;

    /// <summary>
    /// Edges and starts within a pixel that round to the same 256th of one give the same picture, so that rounding in the
    /// matrices, as a figure's parts are placed by its root, makes no new raster.
    /// </summary>
    private const float KeySteps = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Pool _atRest = new(ScreensAtRest);
    private readonly Pool _poses = new(ScreensOfPoses);
    private readonly SKPaint _shading = new();
    private long _frame;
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
        var screen = Screen.Width * Screen.Height * windowScale * windowScale;
        _atRest.BeginFrame(_frame, screen);
        _poses.BeginFrame(_frame, screen);
    }

    /// <summary>
    /// The raster of the image's part as drawn over the area with that matrix to the device, and the pixel where its corner
    /// goes; null for a picture too large to keep, which is to be drawn directly.
    /// </summary>
    /// <param name="isPose">The picture is a part of a figure with kept poses.</param>
    public SKImage? Get(
        SKImage image, SKRect source, SKRect area, in Matrix3x2 toDevice, SKColorFilter? filter, in Shading shading, bool isPose, out SKPointI corner)
    {
        if (!TryGet(image, source, area, toDevice, shading with { Tint = shading.Tint.WithAlpha(1) }, margin: 0, isPose, out var placing))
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
    /// Finds the raster of a picture drawn over the area with that matrix to the device. The picture is told apart by its
    /// identity, the part of it drawn and the shading, and it may spill over the area by the margin in device pixels. False for
    /// a picture too large to keep, which is to be drawn directly; otherwise the placing holds the raster, or where the caller
    /// is to make one for <see cref="Keep"/>.
    /// </summary>
    public bool TryGet(
        object picture, SKRect source, SKRect area, in Matrix3x2 toDevice, in Shading shading, int margin, bool isPose, out Placing placing)
    {
        var m = toDevice;
        Vector2 OnDevice(float x, float y) => new(m.M11 * x + m.M21 * y + m.M31, m.M12 * x + m.M22 * y + m.M32);
        var (topLeft, topRight) = (OnDevice(area.Left, area.Top), OnDevice(area.Right, area.Top));
        var (bottomLeft, bottomRight) = (OnDevice(area.Left, area.Bottom), OnDevice(area.Right, area.Bottom));
        var low = Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomLeft, bottomRight));
        var high = Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomLeft, bottomRight));
        var (left, top) = (MathF.Floor(low.X), MathF.Floor(low.Y));
        var phase = new Vector2(low.X - left, low.Y - top);
        var (width, height) = (MathF.Ceiling(phase.X + (high.X - low.X)) + 2 * margin, MathF.Ceiling(phase.Y + (high.Y - low.Y)) + 2 * margin);
        var pool = isPose ? _poses : _atRest;
        if (width * height * LargestShare > pool.Limit || width < 1 || height < 1)
        {
            placing = default;
            return false;
        }

        // Moved by whole pixels, the smoothing is the same: only the edges on the device and the start within a pixel tell
        // pictures apart.
        var (across, down) = (new Vector2(m.M11, m.M12) * area.Width, new Vector2(m.M21, m.M22) * area.Height);
        var key = new Key(picture, source, Round(across), Round(down), Round(phase), shading);
        ref var entry = ref pool.Find(key, _frame);
        var (corner, size) = (new SKPointI((int)left - margin, (int)top - margin), new SKSizeI((int)width, (int)height));
        placing = new Placing(key, isPose, corner, size, toDevice with { M31 = toDevice.M31 - corner.X, M32 = toDevice.M32 - corner.Y }, entry.Image);
        return true;
    }

    /// <summary>Keeps the raster painted for a placing that found none; the bitmap's pixels go to the image.</summary>
    public SKImage Keep(in Placing placing, SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        (placing.IsPose ? _poses : _atRest).Keep(placing.Key, image, (long)placing.Size.Width * placing.Size.Height);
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
        _atRest.Clear();
        _poses.Clear();
    }

    public void Dispose()
    {
        Clear();
        _shading.Dispose();
    }

    private static Vector2 Round(Vector2 value) => Vector2.Round(value * KeySteps) / KeySteps;

    /// <summary>Rasters kept up to so many screens' worth of pixels.</summary>
    private sealed class Pool(float screens)
    {
        private readonly Dictionary<Key, Entry> _entries = [];
        private readonly List<Key> _unused = [];
        private long _pixels;
        private long _frame;

        public long Limit { get; private set; }

        public void BeginFrame(long frame, float screen)
        {
            (_frame, Limit) = (frame, (long)(screens * screen));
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

            while (_pixels > Limit && Oldest() is { } oldest)
            {
                Drop(oldest);
            }
        }

        /// <summary>The entry of that key, marked as drawn now; a new one holds no image yet.</summary>
        public ref Entry Find(Key key, long frame)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
            entry.LastDrawn = frame;
            return ref entry;
        }

        /// <summary>Keeps the raster of a key found this frame; drawing it may have added others meanwhile.</summary>
        public void Keep(Key key, SKImage image, long pixels)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out _);
            entry.Image?.Dispose();
            _pixels += pixels - entry.Pixels;
            (entry.Image, entry.Pixels, entry.LastDrawn) = (image, pixels, _frame);
        }

        public void Clear()
        {
            foreach (var entry in _entries.Values)
            {
                entry.Image?.Dispose();
            }

            _entries.Clear();
            _pixels = 0;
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
    }

    private struct Entry
    {
        public SKImage? Image;
        public long LastDrawn;
        public long Pixels;
    }

    /// <summary>A picture is told apart by identity: a raster made again is another picture.</summary>
    internal readonly record struct Key(object Picture, SKRect Source, Vector2 Across, Vector2 Down, Vector2 Phase, Shading Shading)
    {
        public bool Equals(Key other) => ReferenceEquals(Picture, other.Picture) && Source == other.Source && Across == other.Across
            && Down == other.Down && Phase == other.Phase && Shading == other.Shading;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Picture), Source, Across, Down, Phase, Shading);
    }

    /// <param name="Corner">The device pixel where the raster's corner goes.</param>
    /// <param name="ToRaster">The matrix to draw the picture with on a new raster.</param>
    /// <param name="Image">The raster, or null where the caller is to make it.</param>
    internal readonly record struct Placing(Key Key, bool IsPose, SKPointI Corner, SKSizeI Size, Matrix3x2 ToRaster, SKImage? Image);
}
