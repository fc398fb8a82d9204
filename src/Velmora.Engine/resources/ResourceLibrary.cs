/*
 * Resolves a resource path to an object: first among those already built, then among the templates
 * registered in code, last as a file below the content folder. Templates come from static methods
 * marked with attributes, which are found by reflection and remembered per assembly for all runs,
 * while the built objects and the files read belong to one library. Load fills those two caches
 * and Release clears entries from them; BuildScene goes around them and builds anew.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>A run's resources: the templates registered in code and the files of the content folder, each loaded once.</summary>
public sealed class ResourceLibrary
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, MethodInfo[]> Makers = new();

    private readonly string _folder;
    /// <summary>
    /// Collected at the first use, not in the constructor. Two makers with the same path make
    /// ToDictionary throw.
    /// </summary>
    private readonly Lazy<Dictionary<string, Func<object>>> _templates;
    private readonly Dictionary<string, object> _built = [];
    /// <summary>
    /// The type is part of the key because one .json file can be read both as a TextAsset and as a
    /// data asset.
    /// </summary>
    private readonly Dictionary<(string Path, Type Type), Asset> _files = [];

    internal ResourceLibrary(string folder, IEnumerable<Assembly> assemblies)
    {
        _folder = folder;
        _templates = new(() =>
            assemblies.SelectMany(MakersIn).SelectMany(EntriesOf).ToDictionary(entry => entry.Path, entry => entry.Build));
    }

    /// <summary>The paths of everything registered in code, scenes included.</summary>
    public IEnumerable<string> TemplatePaths => _templates.Value.Keys.Order(StringComparer.Ordinal);

    /// <summary>Has art parsed on other threads as soon as it is loaded: for a host that is going to draw it.</summary>
    public bool PreparesArt { get; set; }

    /// <summary>Does the reflection that loading the assembly's templates and data needs, once for all runs. Any thread may call it.</summary>
    public static void WarmUp(Assembly assembly)
    {
        MakersIn(assembly);
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(DataAsset)) && !type.ContainsGenericParameters))
        {
            ContentJson.Options.GetTypeInfo(type);
        }
    }

    /// <summary>Registers or replaces a template for this run alone.</summary>
    public void Register(string path, Func<object> build)
    {
        _templates.Value[path] = build;
        // Without this, Load would go on returning the object of the replaced template; those who
        // already hold it keep it.
        _built.Remove(path);
    }

    internal T? Load<T>(string path) where T : class
    {
        if (_built.TryGetValue(path, out var made))
        {
            return made as T;
        }

        // A template hides a file of the same path, even when its object is not a T: the result is
        // then null.
        return _templates.Value.TryGetValue(path, out var build)
            ? (_built[path] = Build(path, build)) as T
            : LoadFile(path, typeof(T)) as T;
    }

    internal void Release(string path, Type type)
    {
        _built.Remove(path);
        // A file is forgotten only under the type it was loaded as; copies read as another type
        // stay cached.
        _files.Remove((path, type));
    }

    internal List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var paths = TemplatePaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        var directory = Path.Combine(_folder, folder);
        if (AssetFormat.For(typeof(T)) is { } format && Directory.Exists(directory))
        {
            // Turns a file such as art/ui/icon.svg below the content folder into art/ui/icon, the
            // form that Load takes.
            paths = paths.Concat(Directory.EnumerateFiles(directory, "*" + format.Extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(_folder, file)[..^format.Extension.Length].Replace('\\', '/')));
        }

        // Templates below the folder are built whatever their type; OfType then drops those that
        // are no T.
        return [.. paths.Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>()];
    }

    internal List<SceneObject> BuildScene(string name) =>
        _templates.Value.GetValueOrDefault(name)?.Invoke() is IEnumerable<SceneObject> roots
            ? [.. roots]
            : throw new InvalidOperationException($"There is no scene named '{name}'.");

    private static object Build(string path, Func<object> build)
    {
        var made = build();
        (made as Asset)?.ResourcePath = path;
        (made as SceneObject)?.Name = path[(path.LastIndexOf('/') + 1)..];
        return made;
    }

    private static MethodInfo[] MakersIn(Assembly assembly) => Makers.GetOrAdd(assembly, static assembly =>
    [
        .. assembly.GetTypes()
            .SelectMany(type => type.GetMethods(OwnStatics))
            .Where(method => method.IsDefined(typeof(TemplateAttribute)) || method.IsDefined(typeof(TemplateFamilyAttribute))),
    ]);

    /// <summary>
    /// A family method is run here to list its entries, whereas a single template's method only
    /// becomes a delegate and runs when loaded.
    /// </summary>
    private static IEnumerable<TemplateEntry> EntriesOf(MethodInfo maker) => maker.GetCustomAttribute<TemplateAttribute>() is { } single
        ? [new TemplateEntry(single.Path, maker.CreateDelegate<Func<object>>())]
        : maker.CreateDelegate<Func<IEnumerable<TemplateEntry>>>()();

    private Asset? LoadFile(string path, Type type)
    {
        if (_files.TryGetValue((path, type), out var asset))
        {
            return asset;
        }

        if (AssetFormat.For(type) is not { } format)
        {
            return null;
        }

        var file = Path.Combine(_folder, path + format.Extension);
        if (!File.Exists(file))
        {
            return null;
        }

        // Cached only after a successful read: a malformed file throws and a missing one gives
        // null, and both are tried again at the next Load.
        asset = _files[(path, type)] = format.Load(path, File.ReadAllBytes(file), type);
        if (PreparesArt)
        {
            (asset as SvgSprite)?.Prepare();
        }

        return asset;
    }
}
