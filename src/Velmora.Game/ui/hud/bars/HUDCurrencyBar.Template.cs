namespace Velmora.View;

public abstract partial class HUDCurrencyBar
{
    private const float Height = 72;

    /// <summary>A dark pill with the currency's icon over its left end and the store button in its right.</summary>
    protected static SceneObject Build<T>(string icon, float width) where T : HUDCurrencyBar, new() =>
        Kit.Pill(Theme.Ink, outlined: false).Named(typeof(T).Name).Sized(width, Height).With<T>(bar =>
        [
            Kit.Label("0", 46).Named("Number").Inset(54, 4, 70, 4).Set<Label>(label => label.Wraps = false).Into(out bar._numberTMP),
            Kit.Group("Pulse", Kit.Picture("Icons/" + icon, 104).Named("LootTarget").Into(out bar._lootTarget)).At(Anchor.Left, 8)
                .Animated(out bar._animator, new AnimatorState("Collect", 0.2f).Looping().Scale("LootTarget", 1.1f, 1.3f, 1.1f))
                .Set<Animator>(animator => animator.Enabled = false),
            Kit.Group("Button", Kit.Picture("Icons/Plus", 66)).Sized(90, 100).At(Anchor.Right, -Height / 2).With(out bar._button),
        ]);
}
