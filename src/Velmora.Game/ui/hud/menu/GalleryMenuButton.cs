namespace Velmora.View;

/// <summary>The menu button of a card gallery. Flying cards land on its icon.</summary>
public abstract class GalleryMenuButton : HudMenuButton, ILootTarget
{
    [Authored] private SceneObject _lootTarget = null!;

    public Rect GetLootTargetWorldRect() => _lootTarget.GetWorldRect();

    public SceneObject GetTargetTrans() => _lootTarget;

    protected static SceneObject BuildGallery<T>(ScreenID screenId, string icon, string caption) where T : GalleryMenuButton, new() =>
        Build<T>(screenId, icon, caption).Set<T>(button => button._Icon.Add(button._lootTarget = Kit.Group("LootTarget")));
}
