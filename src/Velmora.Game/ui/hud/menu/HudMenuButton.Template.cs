/*
 * Builds the common look of a screen button and fills the fields that the other half of the class
 * animates, greys and marks.
 */
namespace Velmora.View;

public abstract partial class HudMenuButton
{
    public const float Height = 130;

    protected static SceneObject Build<T>(ScreenID screenId, string icon, string caption) where T : HudMenuButton, new() =>
        Build<T>(216, Height, button =>
        {
            button._libScreenId = screenId;
            // Both faces are stored because PlayEnterAnim and PlayExitAnim swap between them; the
            // idle one is also the starting face. The red dot starts hidden, and
            // CheckNotifications leaves it so while the feature is locked.
            button._idleBackgroundSprite = Theme.ButtonFace(Theme.Menu);
            button._activeBackgroundSprite = Theme.ButtonFace(Theme.Panel);
            return
            [
                Kit.Shape(button._idleBackgroundSprite, "Background").Stretch().Into(out button._Background),
                Kit.Group("IconBg").At(0, 14).Into(out button._iconBg),
                Kit.Picture("Icons/" + icon, 124).Named("Icon").Pivoted(new Vector2(0.5f, 0.2f)).At(0, -4).Into(out button._Icon),
                Kit.Label(caption, 42).BottomBand(52, up: 12, margin: 12),
                Kit.RedDot().At(Anchor.TopRight, -12, -6).Hidden().Into(out button._notificationImage),
            ];
        });
}
