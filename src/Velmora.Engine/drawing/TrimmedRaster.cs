using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A raster without its clear margins. Layers and road pieces are mostly clear, and clear pixels cost as much as any.</summary>
internal sealed class TrimmedRaster : IDisposable
{
    private readonly SKRect _inked;
    private readonly SKImage? _image;

    public TrimmedRaster(SKImage whole)
    {
        Bounds = SKRect.Create(whole.Width, whole.Height);
        _inked = Raster.InkedArea(whole);
        if (!_inked.IsEmpty)
        {
            using var pixels = whole.PeekPixels();
            using var inked = pixels.ExtractSubset(SKRectI.Round(_inked));
            _image = SKImage.FromPixelCopy(inked);
        }
    }

    /// <summary>The whole raster, margins included.</summary>
    public SKRect Bounds { get; }

    /// <summary>How many pixels it keeps.</summary>
    public int Pixels => (int)(_inked.Width * _inked.Height);

    /// <summary>Stretches a part of <see cref="Bounds"/> over the area.</summary>
    public void Draw(Painter painter, SKRect part, SKRect area, in Shading shading)
    {
        var shown = SKRect.Intersect(part, _inked);
        if (_image is null || shown.Width <= 0 || shown.Height <= 0)
        {
            return;
        }

        var (scaleX, scaleY) = (area.Width / part.Width, area.Height / part.Height);
        var toArea = SKMatrix.CreateScaleTranslation(scaleX, scaleY, area.Left - part.Left * scaleX, area.Top - part.Top * scaleY);
        var target = toArea.MapRect(shown);
        shown.Offset(-_inked.Left, -_inked.Top);
        painter.DrawImage(_image, shown, target, shading);
    }

    public void Dispose() => _image?.Dispose();
}
