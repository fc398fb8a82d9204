using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>Tells content tools what to pack into bundles. A run only uses it as a key of the checklist.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FolderBundleGenerator), "folder")]
public abstract class AssetBundleGeneratorBase : DataAsset;

/// <summary>Packs one folder of the content.</summary>
public sealed class FolderBundleGenerator : AssetBundleGeneratorBase
{
    [Authored] public string Folder { get; private set; } = "";
}
