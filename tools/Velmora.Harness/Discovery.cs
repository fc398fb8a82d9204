namespace Velmora.Harness;

/// <summary>Finds the harness's commands and shot sets, so that adding one takes one new class and no list.</summary>
public static class Discovery
{
    /// <summary>One instance of every concrete subclass, ordered by class name.</summary>
    public static IEnumerable<T> CreateAll<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
