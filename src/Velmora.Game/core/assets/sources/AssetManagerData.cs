namespace Velmora.Core.AssetManagement;

/// <summary>The bundle generators and sources of a build, each named by its resource path.</summary>
public sealed class AssetManagerData : DataAsset
{
    [Authored] public AssetSourceChecklist checklist = new();

    [Authored] private List<string> _generators = [];
    [Authored] private List<string> _sources = [];

    public IEnumerable<AssetBundleGeneratorBase> generators => _generators.Select(Resources.Require<AssetBundleGeneratorBase>);

    public IEnumerable<AssetSourceBase> sources => _sources.Select(Resources.Require<AssetSourceBase>);

    /// <summary>The sources that the checklist uses, in its order, each once.</summary>
    public IEnumerable<AssetSourceBase> CheckedSources =>
        checklist.dictionary.Values.Distinct().Select(Resources.Require<AssetSourceBase>);
}
