namespace Velmora.Engine;

/// <summary>The sprites' rasters at the window's scale. Beyond a few screens' worth, those longest out of sight are dropped.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int ScreensKept = 9;

    private readonly Dictionary<(SvgSprite Sprite, float Zoom), Entry> _entries = [];
    private float _windowScale;
    private long _frame;
    private long _pixels;

    public void BeginFrame(float windowScale)
    {
        if (_windowScale != windowScale)
        {
            _windowScale = windowScale;
            Dispose();
        }

        var limit = ScreensKept * Screen.Width * Screen.Height * windowScale * windowScale;
        while (_pixels > limit && _entries.MinBy(pair => pair.Value.LastDrawn) is var (key, oldest) && oldest.LastDrawn < _frame)
        {
            Drop(key, oldest);
        }

        _frame++;
    }

    /// <summary>The sprite at that multiple of its size on the screen. The raster stays valid until the next frame.</summary>
    public TrimmedRaster Get(SvgSprite sprite, float zoom)
    {
        if (!_entries.TryGetValue((sprite, zoom), out var entry))
        {
            using var whole = sprite.Rasterise(_windowScale * zoom);
            _entries[(sprite, zoom)] = entry = new Entry(new TrimmedRaster(whole));
            _pixels += entry.Raster.Pixels;
        }

        entry.LastDrawn = _frame;
        return entry.Raster;
    }

    /// <summary>Drops every raster that the latest frame did not draw; they are made again when next drawn.</summary>
    public void ReleaseUnused()
    {
        foreach (var (key, entry) in _entries.Where(pair => pair.Value.LastDrawn < _frame).ToList())
        {
            Drop(key, entry);
        }
    }

    private void Drop((SvgSprite Sprite, float Zoom) key, Entry entry)
    {
        _entries.Remove(key);
        _pixels -= entry.Raster.Pixels;
        entry.Raster.Dispose();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Raster.Dispose();
        }

        _entries.Clear();
        _pixels = 0;
    }

    private sealed class Entry(TrimmedRaster raster)
    {
        public TrimmedRaster Raster => raster;

        public long LastDrawn { get; set; }
    }
}
