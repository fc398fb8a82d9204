/*
 * Stores each downloaded bundle in a file named by its hash, so a changed bundle gets a new path
 * and an outdated file is not mistaken for it. Store adds a version beside the older ones, which
 * stay until RemoveOtherVersions deletes them.
 */
namespace Velmora.Core.AssetManagement;

/// <summary>The downloaded bundles in the data folder: a folder for each, holding its versions under their hashes.</summary>
internal static class BundleCache
{
    private static string Root => Path.Combine(App.DataFolder, "BundleCache");

    public static string PathOf(AssetSourceBase source, BundleEntry bundle) => Path.Combine(FolderOf(source, bundle), bundle.Hash);

    public static void Store(AssetSourceBase source, BundleEntry bundle, byte[] bytes)
    {
        Directory.CreateDirectory(FolderOf(source, bundle));
        SafeFile.Write(PathOf(source, bundle), bytes);
    }

    /// <summary>
    /// The bundle's folder must exist, or GetFiles throws; call this after the bundle was stored or
    /// read from here.
    /// </summary>
    public static void RemoveOtherVersions(AssetSourceBase source, BundleEntry bundle)
    {
        foreach (var file in Directory.GetFiles(FolderOf(source, bundle)).Where(file => Path.GetFileName(file) != bundle.Hash))
        {
            File.Delete(file);
        }
    }

    public static void Clear()
    {
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }

    /// <summary>
    /// Escaping turns the slashes of a name into %2F, so "ui/icons" becomes the single folder
    /// "ui%2Ficons".
    /// </summary>
    private static string FolderOf(AssetSourceBase source, BundleEntry bundle) =>
        Path.Combine(Root, source.AssetName, Uri.EscapeDataString(bundle.Name));
}
