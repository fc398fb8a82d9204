/*
 * Keeps one lazily made object per slot. Slot numbers come from a counter shared by the whole
 * process, while each table holds its own objects.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>The values behind <see cref="PerRun{T}"/>, read without a lock because services are looked up constantly.</summary>
internal sealed class SlotTable
{
    private const int Capacity = 1024;
    private static int _slotCount;

    private readonly object?[] _values = new object?[Capacity];
    private readonly Lock _creation = new();

    public IEnumerable<object> Values => _values.OfType<object>();

    public static int NewSlot() => Interlocked.Increment(ref _slotCount) - 1;

    /// <summary>
    /// The cast is unchecked, so a slot must be used with the same T every time.
    /// </summary>
    public T Get<T>(int slot) where T : class, new() => Unsafe.As<T>(Volatile.Read(ref _values[slot]) ?? Create<T>(slot));

    private object Create<T>(int slot) where T : class, new()
    {
        lock (_creation)
        {
            return _values[slot] ??= new T();
        }
    }
}
