namespace Velmora.View;

/// <summary>A list of decorations, as they stand on a map with an even number of businesses, or beside a right-hand business.</summary>
public sealed class MapScreenElementConfig : DataAsset
{
    [Authored] public List<MapScreenElement?> SeasonMapScreenElements { get; private set; } = [];

    /// <summary>One decoration.</summary>
    public sealed class MapScreenElement
    {
        [Authored] public ResourcesReferencePrefab? ElementPrefab { get; private set; }
        [Authored] public Vector2 SpawnPos { get; private set; }

        /// <summary>The rotation beside a left-hand business, as x, y, z, w.</summary>
        [Authored] public float[] Quaternion { get; private set; } = [0, 0, 0, 1];

        [Authored] public Vector2 Size { get; private set; }

        /// <summary>The sibling index it is given among the decorations made so far.</summary>
        [Authored] public int Order { get; private set; }

        /// <summary>Moves to the other side when the number of businesses is odd.</summary>
        [Authored] public bool LocationAxialSymmetry { get; private set; }

        /// <summary>Turns over when the number of businesses is odd.</summary>
        [Authored] public bool RotationAxialSymmetry { get; private set; }

        /// <summary>The two angles of <see cref="Quaternion"/> that show on a flat map, in degrees.</summary>
        public (float AboutY, float AboutZ) EulerAngles => Quaternion is [var x, var y, var z, var w]
            ? (float.RadiansToDegrees(MathF.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
                float.RadiansToDegrees(MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z))))
            : default;
    }
}
