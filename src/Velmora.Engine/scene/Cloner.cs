/*
 * Copies a tree in two passes. CopyTree first builds the objects and bare components, noting each
 * source and its twin in _copies; CopyMembers then fills in the authored members. By then
 * CopyValue can find the twin of whatever was copied from the tree, whether a reference points up,
 * down or sideways.
 */
namespace Velmora.Engine;

/// <summary>One deep copy of a tree. References into the tree lead into the copy; assets and outside objects are shared.</summary>
internal sealed class Cloner(Predicate<Component>? keep)
{
    /// <summary>
    /// Compared by identity, so two records that are equal by value still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Clone(SceneObject source, Predicate<Component>? keep = null)
    {
        var cloner = new Cloner(keep);
        var root = cloner.CopyTree(source);
        foreach (var (component, copy) in cloner._components)
        {
            cloner.CopyMembers(component, copy);
        }

        return root;
    }

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name);
        _copies[source] = copy;
        copy.CopyPlacement(source);
        copy.SetActive(source.ActiveSelf);
        foreach (var component in source.Components)
        {
            // A component left out here gets no entry in _copies, so a copied reference to it
            // still leads to the source's component.
            if (keep?.Invoke(component) == false)
            {
                continue;
            }

            var twin = copy.AddComponent((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in source.Children)
        {
            CopyTree(child).SetParent(copy);
        }

        return copy;
    }

    private void CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredAttribute.MembersOf(source.GetType()))
        {
            member.Set(copy, CopyValue(member.Get(source)));
        }
    }

    /// <summary>
    /// The order of the cases matters: _copies must be asked before SceneObject or Component shares
    /// the value as an outside object. Arrays, lists and tables are not noted in _copies, so one
    /// that two members share becomes two. A struct is passed on whole, and references inside it
    /// still lead to the source.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or Asset => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        SceneObject or Component => value,
        Array array => CopyArray(array),
        IList { IsReadOnly: false } list => CopyList(list),
        IDictionary { IsReadOnly: false } table => CopyTable(table),
        _ when AuthoredAttribute.MembersOf(value.GetType()).Length > 0 => CopyRecord(value),
        _ => value,
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
        {
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        foreach (DictionaryEntry entry in table)
        {
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }

        return copy;
    }

    private object CopyRecord(object record)
    {
        var copy = Activator.CreateInstance(record.GetType(), nonPublic: true)!;
        // Noted before its members are copied, so a record that leads back to itself finds this
        // copy instead of recursing without end.
        _copies[record] = copy;
        (record as IBeforeStore)?.OnBeforeStore();
        CopyMembers(record, copy);
        (copy as IAfterLoad)?.OnAfterLoad();
        return copy;
    }
}
