namespace Velmora.Utils;

/// <summary>Conversions between vector sizes.</summary>
public static class VectorExtensions
{
    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);
}
