/*
 * Gives the shared gallery button its character side: the screen it opens, the flag and event that
 * unlock it, and the source of its red dot.
 */
namespace Velmora.View;

/// <summary>Leads to the character gallery.</summary>
public sealed class CharacterButton : GalleryMenuButton
{
    protected override bool isFeatureUnlocked => Player.Features.IsCharacterGalleryUnlocked;

    protected override EventType UnlockEvent => EventType.CHARACTER_GALLERY_UNLOCKED;

    protected override bool HasNotification => RedNotificationService.Instance.HasNotificationForCharacterScreen;

    public static SceneObject Build() => BuildGallery<CharacterButton>(ScreenID.Character, "Crew", "Crew");
}
