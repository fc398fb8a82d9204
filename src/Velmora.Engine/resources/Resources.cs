namespace Velmora.Engine;

/// <summary>Loads templates and assets by resource path: the path below the content folder, without an extension.</summary>
public static class Resources
{
    /// <summary>The resource, or nothing if there is none of that type.</summary>
    /// <exception cref="ContentException">The file is there but malformed.</exception>
    public static T? Load<T>(string? path) where T : class => string.IsNullOrEmpty(path) ? null : Run.Current.Library.Load<T>(path);

    /// <summary>A resource that the game cannot do without.</summary>
    /// <exception cref="ContentException">It is missing or malformed.</exception>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException(path + AssetFormat.For(typeof(T))?.Extension, $"this {typeof(T).Name} is missing");

    /// <summary>Everything of that type in and below a folder, ordered by path.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => Run.Current.Library.LoadAll<T>(folder);

    /// <summary>Stops keeping a resource in memory. Those who hold it can go on using it; the next load makes a new one.</summary>
    public static void Release<T>(string path) where T : class => Run.Current.Library.Release(path, typeof(T));

    /// <summary>Lets go of the pictures that the last frame did not draw, such as the art of screens just destroyed.</summary>
    public static void UnloadUnusedAssets() => PerRun<Renderer>.Value.ReleaseUnused();

    public static Operation<T> LoadAsync<T>(string? path) where T : class => new(() => Load<T>(path));
}
