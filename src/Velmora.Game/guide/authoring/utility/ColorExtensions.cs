/*
 * Packs three bytes into one number, red highest: 255, 128, 0 gives 0xFF8000.
 */
namespace Lorvane.Utility;

/// <summary>Makes colours from bytes.</summary>
public static class ColorExtensions
{
    public static Color From255(byte red, byte green, byte blue) => Color.FromRgb((uint)(red << 16 | green << 8 | blue));
}
