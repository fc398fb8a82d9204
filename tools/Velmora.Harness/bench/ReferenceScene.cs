/*
 * Draws a fixed amount of work with Skia alone, so its time reflects the machine and not the game.
 * TimeFrame hands Draw to the window and waits for the finish. Each call advances the frame
 * counter, which moves the sprites and changes the labels; the image, font and paints are made
 * once and reused until Dispose.
 */
using System.Diagnostics;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Harness;

/// <summary>The yardstick for a frame: 300 moving sprites and 40 outlined labels, drawn straight with Skia.</summary>
public sealed class ReferenceScene : IDisposable
{
    private const int Sprites = 300;
    private const int Labels = 40;

    /// <summary>In the game's pixels; 64 in the window. Together the sprites cover the screen a little more than twice.</summary>
    private const int SpriteSide = 128;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _sprite = MakeSprite();
    private readonly SKFont _font = new(SKTypeface.FromFile(Path.Combine(RunOptions.FindContentFolder(), Velmora.View.Theme.FontFile)), size: 44);
    private readonly SKPaint _face = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint _outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round };
    private int _frame;

    /// <summary>Draws the next frame to its finish, and returns the milliseconds that took.</summary>
    public double TimeFrame(DesktopWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw(Draw);
        // Finishing belongs to the timed span, as in FrameMeter, so both scenes are timed to the
        // same point.
        window.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        _sprite.Dispose();
        _font.Dispose();
        _face.Dispose();
        _outline.Dispose();
    }

    private static SKImage MakeSprite()
    {
        // A quarter of 128 is 32, so the image is 64 pixels wide, the sprite's size in the window.
        const int Radius = SpriteSide / 4;
        using var surface = SKSurface.Create(new SKImageInfo(2 * Radius, 2 * Radius));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
        surface.Canvas.DrawCircle(Radius, Radius, Radius, paint);
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas)
    {
        _frame++;
        for (var i = 0; i < Sprites; i++)
        {
            // Sprites step one pixel right and down each frame. The remainder keeps them whole on
            // the screen: sprite 2 in frame 1 starts from 347 and 623 before wrapping.
            var (x, y) = ((i * 173 + _frame) % (Screen.Width - SpriteSide), (i * 311 + _frame) % (Screen.Height - SpriteSide));
            canvas.DrawImage(_sprite, SKRect.Create(x, y, SpriteSide, SpriteSide), Smooth);
        }

        for (var i = 0; i < Labels; i++)
        {
            // Three columns at 40, 380 and 720. Each label's number grows by one per frame, so its
            // text is never the same twice running.
            var (text, x, y) = ($"{_frame + i} million", 40 + i % 3 * 340, 80 + i * 46);
            // The outline goes first: its stroke of 10 straddles the glyph's edge, and the face
            // then covers the inner half.
            canvas.DrawText(text, x, y, SKTextAlign.Left, _font, _outline);
            canvas.DrawText(text, x, y, SKTextAlign.Left, _font, _face);
        }
    }
}
