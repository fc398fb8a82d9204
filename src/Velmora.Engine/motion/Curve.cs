/*
 * Turns a list of keys into a value for any time. The constructor copies the keys, fills in
 * missing times and checks their order once. Evaluate relies on that order to find the segment
 * around a time and ease across it.
 */
using System.Text.Json.Serialization;

namespace Velmora.Engine;

/// <summary>An unchangeable value over time. Before its first key and after its last it holds their values.</summary>
[JsonConverter(typeof(CurveJsonConverter))]
public sealed class Curve
{
    public static readonly Curve Linear = new((0, 0), (1, 1));
    public static readonly Curve EaseInOut = new(0, 1);

    private readonly Keyframe[] _keys;

    /// <summary>Keys in order of time; bare values are spread over 0 to 1.</summary>
    public Curve(params ReadOnlySpan<Keyframe> keys) : this(keys, span: 1)
    {
    }

    internal Curve(ReadOnlySpan<Keyframe> keys, float span)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys.ToArray();
        for (var i = 0; i < _keys.Length; i++)
        {
            // NaN marks a bare value: three of them over a span of 0.4 land at 0, 0.2 and 0.4. A
            // lone one lands at 0, as Max keeps the divisor above zero.
            if (float.IsNaN(_keys[i].Time))
            {
                _keys[i] = _keys[i] with { Time = span * i / Math.Max(1, _keys.Length - 1) };
            }

            if (i > 0 && _keys[i].Time < _keys[i - 1].Time)
            {
                throw new ArgumentException($"Key {i} lies before the key ahead of it.", nameof(keys));
            }
        }
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float Evaluate(float time)
    {
        if (time < _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            // Two keys at the same time make a jump: the strict comparison skips their empty
            // segment, so the division never meets a zero length.
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Easing.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return _keys[^1].Value;
    }
}
