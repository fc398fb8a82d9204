using System.Text;

namespace Velmora.Utils;

/// <summary>Small helpers for animators and texts, and the save file's cipher.</summary>
public static partial class Extensions
{
    /// <summary>Empties the builder and gives up its memory.</summary>
    public static void ContentClear(this StringBuilder builder) => builder.Clear().Capacity = 0;
}
