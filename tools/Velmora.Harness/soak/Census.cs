using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Harness;

/// <summary>Everything that a run holds on to at one moment, found by following its references.</summary>
public sealed class Census
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> _fields = [];
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Item, FieldInfo? Holder, bool IsDead)> _pending = [];

    public Census(Run run)
    {
        Follow(run, null, false);
        while (_pending.TryDequeue(out var next))
        {
            Count(next.Item, next.IsDead ? next.Holder : null);
            Visit(next.Item, next.Holder, next.IsDead);
        }

        // A census is kept, and must not weigh on the heap that it is about.
        _fields.Clear();
        _seen.Clear();
        _seen.TrimExcess();
        _pending.TrimExcess();
    }

    /// <summary>Scene objects, those that are destroyed and still held included.</summary>
    public int Objects { get; private set; }

    /// <summary>Timer tasks, routines and tweens.</summary>
    public int Timers { get; private set; }

    /// <summary>Listeners and callbacks, once for each list that they are in.</summary>
    public int Subscriptions { get; private set; }

    /// <summary>The number of instances of each class, which stands for the heap: that is shared with other runs.</summary>
    public Dictionary<Type, int> Instances { get; } = [];

    /// <summary>How many destroyed objects each field keeps in memory: where to look for a leak.</summary>
    public Dictionary<string, int> DestroyedByHolder { get; } = [];

    // The walk ends at the harness, and at the parts of the framework that lead to the whole process.
    private static bool IsFollowed(Type type) =>
        type.IsArray || type == typeof(string) || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(ITuple))
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || IsOurs(type);

    private static bool IsOurs(Type type) =>
        type.Assembly != typeof(Census).Assembly && type.Assembly.FullName!.StartsWith("Velmora", StringComparison.Ordinal);

    private void Count(object item, FieldInfo? holderOfDead)
    {
        if (item is not ValueType)
        {
            Instances[item.GetType()] = Instances.GetValueOrDefault(item.GetType()) + 1;
        }

        if (item is SceneObject { IsDestroyed: true } && holderOfDead is not null)
        {
            var name = $"{holderOfDead.DeclaringType!.Name}.{holderOfDead.Name}";
            DestroyedByHolder[name] = DestroyedByHolder.GetValueOrDefault(name) + 1;
        }

        Objects += item is SceneObject ? 1 : 0;
        Timers += item is TimerService.TimerTask or Routine { IsDone: false } or Tween ? 1 : 0;
        Subscriptions += (item as Delegate)?.GetInvocationList().Length ?? 0;
    }

    private void Visit(object item, FieldInfo? holder, bool isDead)
    {
        IEnumerable<(object?, FieldInfo?)> references = item switch
        {
            Delegate listeners => listeners.GetInvocationList().Select(listener => (listener.Target, holder)),
            Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>().Select(entry => (entry, holder)),
            _ => FieldsOf(item.GetType()).Select(field => (field.GetValue(item), isDead || !IsOurs(item.GetType()) ? holder : field)),
        };
        foreach (var (next, nextHolder) in references)
        {
            Follow(next, nextHolder, isDead);
        }
    }

    private void Follow(object? item, FieldInfo? holder, bool isDead)
    {
        if (item is not null && IsFollowed(item.GetType()) && (item is ValueType || _seen.Add(item)))
        {
            _pending.Enqueue((item, holder, isDead || item is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true }));
        }
    }

    private FieldInfo[] FieldsOf(Type? type) =>
        type is null ? []
        : _fields.TryGetValue(type, out var known) ? known
        : _fields[type] = [.. type.GetFields(OwnFields).Where(field => !field.FieldType.IsPrimitive), .. FieldsOf(type.BaseType)];
}
