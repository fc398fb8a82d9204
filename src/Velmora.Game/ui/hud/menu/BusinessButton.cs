/*
 * Gives the shared gallery button its business side: the screen it opens, the flag and event that
 * unlock it, and the source of its red dot.
 */
namespace Velmora.View;

/// <summary>Leads to the business gallery.</summary>
public sealed class BusinessButton : GalleryMenuButton
{
    protected override bool isFeatureUnlocked => Player.Features.IsBusinessGalleryUnlocked;

    protected override EventType UnlockEvent => EventType.BUSINESS_GALLERY_UNLOCKED;

    protected override bool HasNotification => RedNotificationService.Instance.HasNotificationForBusinessUpgradeScreen;

    public static SceneObject Build() => BuildGallery<BusinessButton>(ScreenID.Business, "Stalls", "Stalls");
}
