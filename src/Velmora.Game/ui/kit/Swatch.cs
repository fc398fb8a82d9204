namespace Velmora.View;

/// <summary>A colour of the theme, with the darker shade that goes underneath it.</summary>
public readonly record struct Swatch(Color Fill, Color Shade)
{
    public Swatch(uint fill, uint shade) : this(Color.FromRgb(fill), Color.FromRgb(shade))
    {
    }
}
