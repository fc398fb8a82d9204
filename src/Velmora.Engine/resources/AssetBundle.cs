using System.IO.Compression;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// A zip of content files, whose assets are named by path without extension, in any case. Templates are code, so a bundle
/// holds one as a ".template" file with its resource path.
/// </summary>
public sealed class AssetBundle
{
    private const string TemplateExtension = ".template";

    private readonly Dictionary<(ZipArchiveEntry File, Type Type), Asset> _loaded = [];
    private readonly List<ZipArchiveEntry> _files;

    /// <exception cref="InvalidDataException">The bytes are not a zip.</exception>
    public AssetBundle(string name, byte[] zip)
    {
        Name = name;
        _files = [.. new ZipArchive(new MemoryStream(zip)).Entries.Where(entry => entry.Name.Length > 0)];
    }

    public string Name { get; }

    public IEnumerable<string> AssetNames => _files.Select(NameOf).Distinct();

    public bool Contains(string assetName) => FilesNamed(assetName).Any();

    /// <summary>The asset, or nothing if the bundle has none of that name and type.</summary>
    public T? Load<T>(string assetName) where T : class => ReadAll<T>(FilesNamed(assetName)).FirstOrDefault();

    public Operation<T> LoadAsync<T>(string assetName) where T : class => new(() => Load<T>(assetName));

    /// <summary>The asset and those in the folder of its name.</summary>
    public T[] LoadWithSubAssets<T>(string assetName) where T : class => [.. ReadAll<T>(FilesNamed(assetName)
        .Concat(_files.Where(file => file.FullName.StartsWith(assetName + "/", StringComparison.OrdinalIgnoreCase))))];

    public void Unload(bool destroyAssets)
    {
        foreach (var asset in _loaded.Values.Where(_ => destroyAssets))
        {
            asset.Destroy();
        }

        _loaded.Clear();
        _files.Clear();
    }

    private static string NameOf(ZipArchiveEntry file) => Path.ChangeExtension(file.FullName, null);

    private static byte[] BytesOf(ZipArchiveEntry file)
    {
        using var packed = file.Open();
        using var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        return bytes.ToArray();
    }

    private IEnumerable<ZipArchiveEntry> FilesNamed(string assetName) =>
        _files.Where(file => NameOf(file).Equals(assetName, StringComparison.OrdinalIgnoreCase));

    private IEnumerable<T> ReadAll<T>(IEnumerable<ZipArchiveEntry> files) => files.Select(file => Read(file, typeof(T))).OfType<T>();

    private object? Read(ZipArchiveEntry file, Type wanted)
    {
        try
        {
            var extension = Path.GetExtension(file.Name);
            return extension == TemplateExtension
                ? Resources.Load<SceneObject>(Encoding.UTF8.GetString(BytesOf(file)).Trim())
                : ReadAsset(file, AssetFormat.ForExtension(extension), wanted);
        }
        catch (Exception failure) when (failure is ContentException or InvalidDataException)
        {
            Log.Warning($"[Engine] Bundle '{Name}' holds no readable {wanted.Name} in {file.FullName}: {failure.Message}");
            return null;
        }
    }

    private Asset? ReadAsset(ZipArchiveEntry file, AssetFormat? format, Type wanted)
    {
        var type = format?.AssetType.IsAssignableTo(wanted) == true ? format.AssetType : wanted;
        if (format is null || !type.IsAssignableTo(format.AssetType))
        {
            return null;
        }

        // Whoever asks for no class of data asset in particular gets the file's members as they stand.
        type = type == typeof(DataAsset) ? typeof(UntypedDataAsset) : type;
        return _loaded.GetValueOrDefault((file, type)) ?? (_loaded[(file, type)] = format.Load(NameOf(file), BytesOf(file), type));
    }
}
