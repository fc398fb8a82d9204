/*
 * Shows a business's artwork at its current level, or at level 0 while it is locked. StepUp may be
 * called as often as the card refreshes.
 */
namespace Velmora.View;

/// <summary>Holds a business's layered artwork inside a card. It makes the artwork once, and then only raises its level.</summary>
public sealed class BusinessItemContainer : Component
{
    private ProductItemIcon? _businessItemIcon;
    private GalleryBusiness? _galleryBusiness;

    /// <param name="unlock">False shows the silhouette of level 0.</param>
    public void StepUp(
        int businessId, bool unlock, BusinessItem.BusinessOrientation orientation, Vector2 scale, Vector2 posOffset,
        bool needAddColorLerpMaterial)
    {
        // Without a configured prefab the container stays empty, and SetAnimationEnable then does
        // nothing.
        if (UIConfigService.Instance.BusinessConfigPathConfig.GetBusinessConfigPath(businessId)?.BusinessSkeletonPrefab.asset
            is not { } template)
        {
            return;
        }

        // Offset and scale count only at this first call. Later calls change the mirroring, level
        // and unlock state of the same object, so a container must stay with one business.
        if (_businessItemIcon is null)
        {
            var artwork = template.Instantiate(Owner);
            (artwork.LocalPosition, artwork.LocalScale) = (posOffset, scale);
            _businessItemIcon = artwork.Require<ProductItemIcon>();
        }

        _galleryBusiness ??= BusinessService.Instance.FindBusinessInGalleryById(businessId);
        _businessItemIcon.StepUp(isMirror: orientation == BusinessItem.BusinessOrientation.Left);
        _businessItemIcon.NeedAddColorLerpMaterial = needAddColorLerpMaterial;
        // A locked business, or one the gallery does not know, gets level 0.
        _businessItemIcon.SetProductItemIcon(unlock ? _galleryBusiness?.GetCurrentLevel() ?? 0 : 0);
        _businessItemIcon.SetUnlockState(unlock);
    }

    public void SetAnimationEnable(bool enable) => _businessItemIcon?.AnimationEnable = enable;
}
