/*
 * Pairs five private, authored material references with read-only getters that hand out the
 * material behind each. The getters keep no copy of their own: a call reads the reference's asset
 * again.
 */
namespace Velmora.View;

/// <summary>The materials that views swap in: grey, a flash for artwork, and the outlines of button labels.</summary>
public sealed class MaterialSetting : DataAsset
{
    [Authored] private ResourcesReferenceMaterial _greyMaterialAsset = new();
    [Authored] private ResourcesReferenceMaterial _businessColorLerpMaterialAsset = new();
    [Authored] private ResourcesReferenceMaterial _greyShadowImpactMaterialAsset = new();
    [Authored] private ResourcesReferenceMaterial _greenShadowImpactMaterialAsset = new();
    [Authored] private ResourcesReferenceMaterial _yellowShadowImpactMaterialAsset = new();

    /// <summary>
    /// The exclamation mark only quiets the nullable check. A reference whose asset is null still
    /// yields null here, though the type promises a material.
    /// </summary>
    public Material GreyMaterialAsset => _greyMaterialAsset.asset!;
    public Material BusinessColorLerpMaterialAsset => _businessColorLerpMaterialAsset.asset!;
    public Material GreyShadowImpactMaterialAsset => _greyShadowImpactMaterialAsset.asset!;
    public Material GreenShadowImpactMaterialAsset => _greenShadowImpactMaterialAsset.asset!;
    public Material YellowShadowImpactMaterialAsset => _yellowShadowImpactMaterialAsset.asset!;
}
