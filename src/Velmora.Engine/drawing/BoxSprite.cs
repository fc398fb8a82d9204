using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A rounded box drawn afresh at whatever size it is given. A tint colours its face and lip and leaves outline and gloss alone,
/// so a white box with a grey lip takes any colour.
/// </summary>
public sealed class BoxSprite : Sprite
{
    public Color Fill { get; init; } = Color.White;

    /// <summary>Capped at half the shorter side, so a large radius makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The darker edge under the face, inside the box's rectangle.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity of the white highlight along the top.</summary>
    public float Gloss { get; init; }

    public override Vector2 Size => new(100);

    internal override void Draw(Painter painter, SKRect area, in Shading shading) =>
        painter.DrawComposed(this, area, 0, shading, static (painter, box, area, _, in shading) => box.DrawParts(painter, area, shading));

    private void DrawParts(Painter painter, SKRect area, in Shading shading)
    {
        area.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var face = area with { Bottom = area.Bottom - Math.Min(LipHeight, area.Height / 3) };
        if (LipHeight > 0)
        {
            painter.Fill(area, shading.Apply(Lip), Radius);
        }

        painter.Fill(face, shading.Apply(Fill), Radius);
        if (Gloss > 0)
        {
            DrawGloss(painter, face, shading);
        }

        if (OutlineWidth > 0)
        {
            painter.Stroke(area, shading.Untinted.Apply(Outline), Radius, OutlineWidth);
        }
    }

    private void DrawGloss(Painter painter, SKRect face, in Shading shading)
    {
        var top = OutlineWidth / 2 + Math.Min(7, face.Height * 0.1f);
        var side = top + Math.Min(Radius, face.Height / 2) * 0.25f;
        var gloss = SKRect.Create(face.Left + side, face.Top + top, face.Width - 2 * side, Math.Min(face.Height * 0.28f, 40));
        if (gloss.Width > 0)
        {
            painter.Fill(gloss, shading.Untinted.Apply(Color.White.WithAlpha(Gloss)), Radius * 0.6f);
        }
    }
}
