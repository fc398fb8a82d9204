/*
 * Keeps the components to call for one per-frame hook. HooksOf finds by reflection which hooks a
 * type overrides and caches the answer; Add consults it through the component, which also
 * remembers the lists it is on and so is not added twice. Invoke calls the listed components and
 * afterwards drops the inactive ones.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>The per-frame hooks that a component type overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    /// <summary>
    /// Each hook has a bit of its own, so one value can hold several: Frame with Layout is 9.
    /// </summary>
    Frame = 1,
    Animate = 2,
    LateFrame = 4,
    Layout = 8,
}

/// <summary>The active components that override one hook, in order of activation; the rest cost a frame nothing.</summary>
internal sealed class HookList(Hooks hook, Action<Component> invoke)
{
    private static readonly ConcurrentDictionary<Type, Hooks> Overridden = new();

    private readonly List<Component> _components = [];
    private readonly Predicate<Component> _unlistIfInactive = component => component.UnlistIfInactive(hook);

    public static Hooks HooksOf(Type type) => Overridden.GetOrAdd(type, static type =>
    {
        Hooks If(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
                ? Hooks.None
                : hook;

        return If(nameof(Component.OnFrame), Hooks.Frame) | If(nameof(Component.OnAnimate), Hooks.Animate)
            | If(nameof(Component.OnLateFrame), Hooks.LateFrame) | If(nameof(Component.OnLayout), Hooks.Layout);
    });

    public void Add(Component component)
    {
        if (component.ListIfWanted(hook))
        {
            _components.Add(component);
        }
    }

    public void Invoke()
    {
        var anyInactive = false;
        // Counts by index because a hook may activate further components, which are appended to
        // this list during the loop.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsActive)
            {
                anyInactive = true;
            }
            else if (component.HasStarted || hook == Hooks.Layout)
            {
                Log.Guard(invoke, component);
            }
        }

        if (anyInactive)
        {
            // Removal waits until the loop is over, so that no index shifts under it.
            _components.RemoveAll(_unlistIfInactive);
        }
    }
}
