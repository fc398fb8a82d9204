using System.Reflection;

namespace Velmora.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>On an active object the component's creation and enable hooks run inside this call.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Owner != null)
        {
            throw new InvalidOperationException($"This {component.GetType().Name} already belongs to '{component.Owner.Path}'.");
        }

        component.Owner = this;
        _components.Add(component);
        component.SyncActivity();
        return component;
    }

    /// <summary>The first component of that class or interface, if any.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the template is known to carry.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetComponentInParents<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>The first one on this object or below it, in tree order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].ActiveSelf ? _children[i].GetComponentInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>All on this object and below it, in tree order. Only the children's own active flags count.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Adds what <see cref="GetComponentsInChildren"/> would return to a list of the caller's.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }

    /// <summary>Calls the method of that name, taking the argument or nothing, on each component that has one.</summary>
    /// <returns>Whether any component received it.</returns>
    public bool SendMessage(string methodName, object? argument = null)
    {
        var received = false;
        foreach (var component in _components.ToArray())
        {
            if (FindReceiver(component.GetType(), methodName, argument) is { } method)
            {
                received = true;
                object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
                Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }

        return received;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    private static MethodInfo? FindReceiver(Type? type, string name, object? argument)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type == null
            ? null
            : (argument == null ? null : type.GetMethod(name, Declared, [argument.GetType()]))
                ?? type.GetMethod(name, Declared, Type.EmptyTypes)
                ?? FindReceiver(type.BaseType, name, argument);
    }
}
