/*
 * Numbers the easings by position; Ease.FromType indexes its table with them, so both orders must
 * change together.
 */
namespace Velmora.Utils;

/// <summary>Names a member of <see cref="Ease"/>.</summary>
public enum EaseType
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubeIn,
    CubeOut,
    CubeInOut,
    BackIn,
    BackOut,
    BackInOut,
    ExpoIn,
    ExpoOut,
    ExpoInOut,
    SineIn,
    SineOut,
    SineInOut,
    ElasticIn,
    ElasticOut,
    ElasticInOut,
}
