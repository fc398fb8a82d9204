/*
 * Holds a duration twice: as four whole-number parts that content stores, and as a TimeSpan
 * computed from them. The constructor splits a TimeSpan into the parts and calls OnAfterLoad,
 * which fills the cached value; a loaded value needs the same call. Unary plus and the conversion
 * to TimeSpan read the parts, while the properties, comparisons, other arithmetic and hash read
 * the cache, so until that call the two can disagree. Arithmetic returns a plain TimeSpan, and
 * storing it back here drops its fraction of a second.
 */
namespace Velmora.Core;

/// <summary>A duration that content can hold, as whole days, hours, minutes and seconds.</summary>
public struct SerializableTimeSpan : IAfterLoad, IComparable, IComparable<SerializableTimeSpan>, IEquatable<SerializableTimeSpan>
{
    public static readonly SerializableTimeSpan zero = TimeSpan.Zero;
    /// <summary>
    /// The conversion cuts toward zero, so this lies a fraction of a second above
    /// TimeSpan.MinValue, which still compares as smaller.
    /// </summary>
    public static readonly SerializableTimeSpan minValue = TimeSpan.MinValue;
    public static readonly SerializableTimeSpan maxValue = TimeSpan.MaxValue;

    /// <summary>
    /// The parts need not be in their usual ranges: 90 here, with the others 0, loads as 1 minute
    /// 30 seconds, so seconds returns 30 and minutes 1.
    /// </summary>
    [Authored] private int _seconds;
    [Authored] private int _minutes;
    [Authored] private int _hours;
    [Authored] private int _days;
    /// <summary>
    /// Derived and not authored, so it stays zero in loaded content until OnAfterLoad runs. Code
    /// that changes a part must run that again.
    /// </summary>
    private TimeSpan _timeSpan;

    /// <summary>Drops the fraction of a second.</summary>
    public SerializableTimeSpan(TimeSpan timeSpan)
    {
        (_days, _hours, _minutes, _seconds) = (timeSpan.Days, timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds);
        OnAfterLoad();
    }

    /// <summary>
    /// Always 0, since the cache is built from whole seconds.
    /// </summary>
    public readonly int milliseconds => _timeSpan.Milliseconds;
    public readonly int seconds => _timeSpan.Seconds;
    public readonly int minutes => _timeSpan.Minutes;
    public readonly int hours => _timeSpan.Hours;
    public readonly int days => _timeSpan.Days;
    public readonly double totalMilliseconds => _timeSpan.TotalMilliseconds;
    public readonly double totalSeconds => _timeSpan.TotalSeconds;
    public readonly double totalMinutes => _timeSpan.TotalMinutes;
    public readonly double totalHours => _timeSpan.TotalHours;
    public readonly double totalDays => _timeSpan.TotalDays;
    public readonly long ticks => _timeSpan.Ticks;

    public static implicit operator SerializableTimeSpan(TimeSpan timeSpan) => new(timeSpan);
    public static implicit operator TimeSpan(SerializableTimeSpan value) => +value;

    /// <summary>
    /// Reads the parts and not the cache, because OnAfterLoad fills the cache through this
    /// operator. Parts that add up to more than a TimeSpan can hold throw here.
    /// </summary>
    public static TimeSpan operator +(SerializableTimeSpan value) => new(value._days, value._hours, value._minutes, value._seconds);
    public static TimeSpan operator -(SerializableTimeSpan value) => value.Negate();

    public static TimeSpan operator +(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan + b._timeSpan;
    public static TimeSpan operator +(SerializableTimeSpan a, TimeSpan b) => a._timeSpan + b;
    public static TimeSpan operator +(TimeSpan a, SerializableTimeSpan b) => a + b._timeSpan;

    public static TimeSpan operator -(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan - b._timeSpan;
    public static TimeSpan operator -(SerializableTimeSpan a, TimeSpan b) => a._timeSpan - b;
    public static TimeSpan operator -(TimeSpan a, SerializableTimeSpan b) => a - b._timeSpan;

    public static bool operator ==(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan == b._timeSpan;
    /// <summary>
    /// The TimeSpan side is not cut: a value made from 1.5 seconds holds 1 second, and so differs
    /// from the TimeSpan it came from.
    /// </summary>
    public static bool operator ==(SerializableTimeSpan a, TimeSpan b) => a._timeSpan == b;
    public static bool operator ==(TimeSpan a, SerializableTimeSpan b) => a == b._timeSpan;

    public static bool operator !=(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan != b._timeSpan;
    public static bool operator !=(SerializableTimeSpan a, TimeSpan b) => a._timeSpan != b;
    public static bool operator !=(TimeSpan a, SerializableTimeSpan b) => a != b._timeSpan;

    public static bool operator <(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan < b._timeSpan;
    public static bool operator <(SerializableTimeSpan a, TimeSpan b) => a._timeSpan < b;
    public static bool operator <(TimeSpan a, SerializableTimeSpan b) => a < b._timeSpan;

    public static bool operator >(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan > b._timeSpan;
    public static bool operator >(SerializableTimeSpan a, TimeSpan b) => a._timeSpan > b;
    public static bool operator >(TimeSpan a, SerializableTimeSpan b) => a > b._timeSpan;

    public static bool operator <=(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan <= b._timeSpan;
    public static bool operator <=(SerializableTimeSpan a, TimeSpan b) => a._timeSpan <= b;
    public static bool operator <=(TimeSpan a, SerializableTimeSpan b) => a <= b._timeSpan;

    public static bool operator >=(SerializableTimeSpan a, SerializableTimeSpan b) => a._timeSpan >= b._timeSpan;
    public static bool operator >=(SerializableTimeSpan a, TimeSpan b) => a._timeSpan >= b;
    public static bool operator >=(TimeSpan a, SerializableTimeSpan b) => a >= b._timeSpan;

    /// <summary>
    /// Changes the struct in place, so it must be called on the stored value itself; called on a
    /// copy, it leaves the stored cache as it was.
    /// </summary>
    public void OnAfterLoad() => _timeSpan = +this;

    public readonly TimeSpan Add(TimeSpan timeSpan) => _timeSpan + timeSpan;
    public readonly TimeSpan Subtract(TimeSpan timeSpan) => _timeSpan - timeSpan;
    public readonly TimeSpan Duration() => _timeSpan.Duration();
    /// <summary>
    /// Cannot overflow: only TimeSpan.MinValue has no opposite, and its fraction of a second keeps
    /// it out of the cache.
    /// </summary>
    public readonly TimeSpan Negate() => -_timeSpan;

    /// <summary>Takes a boxed <see cref="TimeSpan"/> only.</summary>
    public readonly int CompareTo(object? other) => _timeSpan.CompareTo(other);
    public readonly int CompareTo(SerializableTimeSpan other) => _timeSpan.CompareTo(other._timeSpan);
    public readonly int CompareTo(TimeSpan other) => _timeSpan.CompareTo(other);

    /// <summary>True for an equal boxed <see cref="TimeSpan"/> only.</summary>
    public override readonly bool Equals(object? other) => _timeSpan.Equals(other);
    public readonly bool Equals(SerializableTimeSpan other) => _timeSpan == other._timeSpan;
    public readonly bool Equals(TimeSpan other) => _timeSpan == other;

    /// <summary>
    /// Equals the hash of the same TimeSpan. It follows the cache, so a loaded value must have had
    /// OnAfterLoad before it serves as a key.
    /// </summary>
    public override readonly int GetHashCode() => _timeSpan.GetHashCode();
}
