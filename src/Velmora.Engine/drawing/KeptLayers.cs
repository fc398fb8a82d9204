using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// The picture of each sorting layer, kept apart in memory so that a change in one layer repaints that layer alone. Where
/// anything changed the window is then made up again from the kept pictures, back to front: the bottom one copied, the others
/// laid over it, each pixel for pixel. So a breathing figure in a dialog costs its own layer and the layers' pixels beneath it,
/// not the whole map drawn once more.
/// </summary>
internal sealed class KeptLayers : IDisposable
{
    /// <summary>Outlines and snapped pictures may spill a little further than the margin of a changed area, which is painted whole.</summary>
    private const int InkMargin = 4 * Renderer.Margin;

    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    /// <summary>A layer left empty this many frames is let go; one that empties and fills again, as loot does, is kept meanwhile.</summary>
    private const int EmptyFramesKept = 300;

    /// <summary>
    /// Where the bottom layer changed over this share of the screen, as while the map scrolls, every layer would be painted and
    /// then copied too: the frame is drawn straight into the window instead, and the layers are painted afresh once it settles.
    /// </summary>
    private const float MostChangedShare = 0.5f;

    /// <summary>Once drawn straight, frames go on so until the bottom layer changes over less than this, lest they take turns.</summary>
    private const float SettledShare = 0.3f;

    private readonly Dictionary<(string Name, int Occurrence), Layer> _kept = [];
    private readonly List<Layer> _shown = [];
    private readonly List<SKRectI> _areas = [];
    private readonly List<(string Name, int Occurrence)> _gone = [];

    /// <summary>Where the screen lies in the window's pixels; every kept picture covers it.</summary>
    private SKRectI _screen;

    /// <summary>Whether the last frame was drawn straight because the bottom layer changed over much of the screen.</summary>
    private bool _isBusy;

    /// <summary>
    /// Paints each layer where it changed, and lists where the window must be made up again. False when the frame is better
    /// drawn straight into the window, whose areas to paint are then listed as without layers.
    /// </summary>
    public bool Paint(Renderer renderer, SKCanvas canvas, ReadOnlySpan<DrawItem> items, SKColor background, bool whole)
    {
        var screen = SKRectI.Intersect(renderer.Painter.ToPixels(Screen.WorldRect, margin: 0), canvas.DeviceClipBounds);
        var isKept = _kept.Count > 0 && screen == _screen;
        if (screen != _screen)
        {
            Dispose();
            (_screen, whole) = (screen, true);
        }

        var changed = items.IsEmpty ? 0 : ChangedShare(renderer.Changes.AreasOf(Renderer.LayerOf(items[0].State)));
        _isBusy = changed >= (_isBusy ? SettledShare : MostChangedShare);

        // A whole picture is drawn straight, just as a window without kept layers would draw it, unless the kept pictures
        // still hold the screen: a window that lost its picture to another drawing is then made up again from them.
        var isRemade = whole && isKept;
        if ((whole && !isRemade) || _isBusy)
        {
            foreach (var layer in _kept.Values)
            {
                layer.IsStale = true;
            }

            renderer.AddChangedAreas(whole);
            return false;
        }

        var window = canvas.TotalMatrix;
        _shown.Clear();
        for (var start = 0; start < items.Length;)
        {
            var name = Renderer.LayerOf(items[start].State);
            var end = start + 1;
            while (end < items.Length && ReferenceEquals(Renderer.LayerOf(items[end].State), name))
            {
                end++;
            }

            var layer = Get(name);
            // The bottom layer keeps the background beneath its graphics, so that it is shown by a plain copy.
            layer.SetGround(_shown.Count == 0 ? background : SKColors.Transparent);
            _shown.Add(layer);
            layer.EmptyFrames = 0;
            Paint(renderer, layer, items[start..end], window);
            start = end;
        }

        // A layer with nothing left in sight is cleared where its graphics went, and let go after a while.
        foreach (var (key, layer) in _kept)
        {
            if (!_shown.Contains(layer))
            {
                Paint(renderer, layer, [], window);
                if (++layer.EmptyFrames > EmptyFramesKept)
                {
                    _gone.Add(key);
                }
            }
        }

        foreach (var key in _gone)
        {
            _kept.Remove(key, out var layer);
            layer!.Dispose();
        }

        _gone.Clear();
        if (isRemade)
        {
            AddToWindow(renderer, LocalScreen);
        }

        renderer.Painter.Enter(canvas);
        return true;
    }

    /// <summary>Makes up those pixels of the window from the kept layers; the canvas's matrix must be reset and its clip set to them.</summary>
    public void Show(Renderer renderer, SKCanvas canvas, SKRectI pixels, SKColor background)
    {
        if (_shown.Count == 0 || _shown[0].Ground.Alpha < byte.MaxValue)
        {
            canvas.Clear(background);
        }

        foreach (var layer in _shown)
        {
            // The inked areas are apart from one another, so that no pixel of a layer is laid on twice.
            foreach (var inked in layer.Inked)
            {
                var part = SKRectI.Intersect(pixels, inked);
                if (!part.IsEmpty)
                {
                    // Drawn whole at a pixel corner, a picture goes row by row straight from memory; the clip keeps it to the part.
                    var depth = canvas.Save();
                    canvas.ClipRect(part);
                    canvas.DrawImage(layer.Image, _screen.Left, _screen.Top, default, layer.Ground.Alpha == byte.MaxValue ? Replace : null);
                    canvas.RestoreToCount(depth);
                    renderer.Report.Add(layer.ShownAs, (long)part.Width * part.Height);
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (var layer in _kept.Values)
        {
            layer.Dispose();
        }

        _kept.Clear();
        _shown.Clear();
        _screen = SKRectI.Empty;
    }

    private static float ChangedShare(List<Rect> areas)
    {
        var changed = 0f;
        foreach (var area in areas)
        {
            changed += area.Width * area.Height;
        }

        return changed / (Screen.WorldRect.Width * Screen.WorldRect.Height);
    }

    private SKRectI LocalScreen => SKRectI.Create(_screen.Size);

    /// <summary>Adds pixels of a kept picture to those that the window makes up again.</summary>
    private void AddToWindow(Renderer renderer, SKRectI pixels)
    {
        pixels = SKRectI.Intersect(pixels, LocalScreen);
        if (!pixels.IsEmpty)
        {
            Renderer.AddPainted(renderer.Painted, SKRectI.Create(pixels.Left + _screen.Left, pixels.Top + _screen.Top, pixels.Width, pixels.Height));
        }
    }

    private Layer Get(string name)
    {
        // Graphics of one layer come together, unless canvases with other lists of layers interleave them.
        var occurrence = 0;
        while (_kept.TryGetValue((name, occurrence), out var layer))
        {
            if (!_shown.Contains(layer))
            {
                return layer;
            }

            occurrence++;
        }

        return _kept[(name, occurrence)] = new Layer(name, _screen.Size);
    }

    private void Paint(Renderer renderer, Layer layer, ReadOnlySpan<DrawItem> items, SKMatrix window)
    {
        var isAfresh = layer.Begin(SKMatrix.CreateTranslation(-_screen.Left, -_screen.Top).PreConcat(window));
        var painter = renderer.Painter;
        painter.Enter(layer.Canvas);
        var (content, clip) = renderer.Changes.ContentOf(layer.Name);
        var corner = content is null ? (SKPointI?)null : painter.PixelAt(content.LocalToWorld.Translation);
        var isScrolled = renderer.Changes.ScrollOf(layer.Name) != null;

        // What scrolled was not marked, and a picture that does not know where it was cannot be moved.
        isAfresh |= isScrolled && layer.Corner is null;
        if (isScrolled && (isAfresh || corner != layer.Corner))
        {
            // Scrolled content is drawn on whole pixels, so its picture moves by whole pixels too; the whole view is shown again.
            if (!isAfresh && layer.Corner is { } was && corner is { } now)
            {
                layer.Shift(now.X - was.X, now.Y - was.Y);
            }

            AddToWindow(renderer, painter.ToPixels(clip, margin: 0));

            // What left this layer for another, out of the view, was marked here only where the moved picture held it.
            foreach (var area in renderer.Changes.Areas)
            {
                AddToWindow(renderer, painter.ToPixels(area, Renderer.Margin));
            }
        }

        _areas.Clear();
        layer.Corner = corner;
        foreach (var area in renderer.Changes.AreasOf(layer.Name))
        {
            Renderer.AddPainted(_areas, SKRectI.Intersect(painter.ToPixels(area, Renderer.Margin), LocalScreen));
        }

        // The window holds the layer as it was, but for what changed since: only that is made up again there.
        foreach (var pixels in _areas)
        {
            AddToWindow(renderer, pixels);
        }

        if (isAfresh)
        {
            _areas.Clear();
            _areas.Add(LocalScreen);
        }

        foreach (var pixels in _areas)
        {
            if (!pixels.IsEmpty)
            {
                var depth = layer.Canvas.Save();
                layer.Canvas.ResetMatrix();
                layer.Canvas.ClipRect(pixels);
                layer.Canvas.Clear(layer.Ground);
                layer.Canvas.SetMatrix(layer.Matrix);
                renderer.DrawIn(layer.Canvas, items, pixels);
                layer.Canvas.RestoreToCount(depth);
            }
        }

        layer.Inked.Clear();
        if (layer.Ground.Alpha > 0)
        {
            layer.Inked.Add(_screen);
            return;
        }

        foreach (ref readonly var item in items)
        {
            var pixels = painter.ToPixels(ScreenChanges.Intersect(item.Graphic.DrawnBounds, item.State.Clip), InkMargin);
            pixels.Offset(_screen.Left, _screen.Top);
            if (!pixels.IsEmpty)
            {
                Renderer.AddPainted(layer.Inked, pixels);
            }
        }
    }

    private sealed class Layer(string name, SKSizeI size) : IDisposable
    {
        private SKBitmap? _bitmap;

        public string Name => name;

        /// <summary>The name under which the drawing report counts the copies of this layer into the window.</summary>
        public string ShownAs { get; } = name + " (kept)";

        public SKCanvas Canvas { get; private set; } = null!;

        public SKImage Image { get; private set; } = null!;

        /// <summary>The host's matrix, moved to the kept picture's corner.</summary>
        public SKMatrix Matrix { get; private set; }

        /// <summary>Where the layer's graphics can have painted, in the window's pixels, in areas apart from one another.</summary>
        public List<SKRectI> Inked { get; } = [];

        /// <summary>Set when frames went straight to the window, past the kept picture.</summary>
        public bool IsStale { get; set; }

        public int EmptyFrames { get; set; }

        /// <summary>Where the scrolled content that the layer holds alone had its corner, in whole pixels, when last painted.</summary>
        public SKPointI? Corner { get; set; }

        /// <summary>Moves the picture by whole pixels, and shows the ground where it moved away from.</summary>
        public void Shift(int dx, int dy)
        {
            var (width, height, stride) = (size.Width, size.Height, _bitmap!.RowBytes);
            if (Math.Abs(dx) >= width || Math.Abs(dy) >= height)
            {
                _bitmap.Erase(Ground);
                return;
            }

            var pixels = _bitmap.GetPixelSpan();
            var (from, to, length) = (Math.Max(0, -dx) * sizeof(uint), Math.Max(0, dx) * sizeof(uint), (width - Math.Abs(dx)) * sizeof(uint));
            for (var i = 0; i < height - Math.Abs(dy); i++)
            {
                // Rows are taken in the order that leaves each one read before it is written over.
                var y = dy > 0 ? height - 1 - i : i;
                pixels.Slice(((y - dy) * stride) + from, length).CopyTo(pixels.Slice((y * stride) + to, length));
            }

            _bitmap.Erase(Ground, dy > 0 ? SKRectI.Create(0, 0, width, dy) : SKRectI.Create(0, height + dy, width, -dy));
            _bitmap.Erase(Ground, dx > 0 ? SKRectI.Create(0, 0, dx, height) : SKRectI.Create(width + dx, 0, -dx, height));
        }

        /// <summary>What the picture shows where no graphic is.</summary>
        public SKColor Ground { get; private set; } = SKColors.Transparent;

        /// <summary>Another ground makes the picture stale.</summary>
        public void SetGround(SKColor ground)
        {
            IsStale |= ground != Ground;
            Ground = ground;
        }

        /// <summary>Readies the canvas; true when the picture must be painted whole, being new or stale.</summary>
        public bool Begin(SKMatrix matrix)
        {
            Matrix = matrix;
            var isAfresh = _bitmap is null || IsStale;
            if (_bitmap is null)
            {
                _bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
                Canvas = new SKCanvas(_bitmap);

                // The image reads the bitmap's pixels as they are when drawn, without a copy, which holds on the CPU alone.
                using var pixels = _bitmap.PeekPixels();
                Image = SKImage.FromPixels(pixels);
            }

            IsStale = false;
            Canvas.SetMatrix(matrix);
            return isAfresh;
        }

        public void Dispose()
        {
            Image?.Dispose();
            Canvas?.Dispose();
            _bitmap?.Dispose();
        }
    }
}
