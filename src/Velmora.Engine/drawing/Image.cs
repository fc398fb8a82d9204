/*
 * Paints a sprite or a plain colour into the object's rectangle, whole or in part. Draw finds the
 * area through ShownRect, narrows the canvas with ClipToFill when only a share is wanted, and then
 * calls DrawPicture, either directly or through DrawSweep when the material carries a sweep
 * offset. The properties that shape the picture are set through Change, which raises the graphic's
 * version only if the value differs.
 */
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>How an <see cref="Image"/> shows only a share of itself.</summary>
public enum FillMode
{
    Whole,
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its object's rectangle. Without a sprite it shows nothing, unless it is <see cref="Solid"/>.</summary>
public class Image : Graphic
{
    /// <summary>
    /// A share of the picture's width, so the whole band spans 0.44 of it.
    /// </summary>
    private const float SweepHalfWidth = 0.22f;

    [Authored] public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fills the rectangle with the colour while there is no sprite.</summary>
    [Authored] public bool Solid { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite inside the rectangle, placed by the pivot, instead of stretching it.</summary>
    [Authored] public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Above 0: nine-slices the sprite, keeping a border of so many pixels unstretched.</summary>
    [Authored] public float Border { get; set => Change(ref field, value); }

    [Authored] public FillMode FillMode { get; set => Change(ref field, value); }
    /// <summary>
    /// At 1 or more the picture is not clipped, at 0 or less nothing is drawn, and with
    /// FillMode.Whole the amount is ignored.
    /// </summary>
    [Authored] public float FillAmount { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether it hides everything within its bounds.</summary>
    internal bool IsOpaqueRectangle => this is { Solid: true, Sprite: null, Material: null, FillMode: FillMode.Whole, Alpha: >= 1 }
        && Owner.LocalToWorld is { M12: 0, M21: 0 } && Owner.Size is { X: > 0, Y: > 0 };

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            // With both anchors at one point nothing is stretched between them, so SizeDelta alone
            // gives the size.
            Owner.AnchorMax = Owner.AnchorMin;
            Owner.SizeDelta = Sprite.Size;
        }
    }

    protected internal override void Draw(Painter painter, in Shading shading)
    {
        var area = Painter.ToSkia(ShownRect());
        var partial = FillMode != FillMode.Whole && FillAmount < 1;
        if (area.Width <= 0 || area.Height <= 0 || (partial && FillAmount <= 0))
        {
            return;
        }

        if (partial)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
        }

        // A material with a sweep offset shows only the band of the picture under the sweep, not
        // the picture with a band on top.
        if (Material?.HasFloat(Material.SweepOffset) == true)
        {
            DrawSweep(painter, area, shading, Material.GetFloat(Material.SweepOffset));
        }
        else
        {
            DrawPicture(painter, area, shading);
        }

        if (partial)
        {
            painter.Canvas.Restore();
        }
    }

    private Rect ShownRect()
    {
        var rect = Owner.Rect;
        // Only an SvgSprite is fitted; other sprites fill the rectangle even when KeepsAspect is
        // set.
        if (!KeepsAspect || Sprite is not SvgSprite)
        {
            return rect;
        }

        // The smaller ratio makes both sides fit: a 50 by 50 sprite in a 200 by 100 rectangle is
        // scaled by 2 to 100 by 100, and a pivot of 0.5 puts its corner at -50, -50.
        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new Rect(-Owner.Pivot * size, size);
    }

    private void DrawPicture(Painter painter, SKRect area, in Shading shading)
    {
        if (Sprite is SvgSprite svg && Border > 0)
        {
            svg.DrawSliced(painter, area, Border, shading);
        }
        else if (Sprite != null)
        {
            Sprite.Draw(painter, area, shading);
        }
        else if (Solid)
        {
            // White is only the base here; the graphic's colour comes in through the shading.
            painter.Fill(area, shading.Apply(Color.White));
        }
    }

    private void DrawSweep(Painter painter, SKRect area, in Shading shading, float offset)
    {
        if (offset is <= -0.5f or >= 1.5f)
        {
            return;
        }

        // The line falls by 0.4 of its run, which slants the band: at width 100 and offset 0.5 it
        // goes from x 28 to 72 and from 8.8 above the middle to 8.8 below.
        SKPoint Along(float t) => new(area.Left + area.Width * t, area.MidY + area.Width * (t - 0.5f) * 0.4f);
        SKColor[] band = [SKColors.Transparent, SKColors.White, SKColors.Transparent];
        var (from, to) = (Along(offset - SweepHalfWidth), Along(offset + SweepHalfWidth));
        using var shader = SKShader.CreateLinearGradient(from, to, band, SKShaderTileMode.Clamp);
        using var keepBand = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        // The layer confines DstIn to this picture; without it, the blend would also wipe out what
        // the canvas already holds outside the band.
        painter.Canvas.SaveLayer(area, null);
        DrawPicture(painter, area, shading);
        painter.Canvas.DrawPaint(keepBand);
        painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMode != FillMode.Radial)
        {
            // Skia's y grows downwards, so filling from the bottom moves Top: a height of 80 at
            // 0.25 leaves the lowest 20.
            canvas.ClipRect(FillMode == FillMode.FromLeft
                ? area with { Right = area.Left + area.Width * FillAmount }
                : area with { Top = area.Bottom - area.Height * FillAmount });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // The oval is three times the area's size, so its arc passes outside the corners and only
        // the wedge's straight edges cut the picture. Skia measures from the right, which makes
        // -90 the top; an amount of 0.25 sweeps 90 degrees clockwise.
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
