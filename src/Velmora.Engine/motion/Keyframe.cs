namespace Velmora.Engine;

/// <summary>A value at a time, and the easing that leads up to it. Written <c>(0.3f, 1.2f, Easing.OutBack)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Easing Easing = Easing.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) => new(key.Time, key.Value, key.Easing);

    /// <summary>A bare value has no time of its own: the curve spaces such keys evenly and joins them smoothly.</summary>
    public static implicit operator Keyframe(float value) => new(float.NaN, value, Easing.InOutSine);
}
