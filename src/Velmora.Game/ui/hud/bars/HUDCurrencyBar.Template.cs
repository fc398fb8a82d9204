namespace Velmora.View;

public abstract partial class HUDCurrencyBar
{
    private const float Height = 72;

    private const float IconSize = 104;
    private const float PulseScale = 1.2f;

    // The number starts where the icon ends at the top of its pulse, which is centred on the pill's left end.
    private const float NumberInset = (IconSize * PulseScale / 2) + 4;

    /// <summary>A dark pill with the currency's icon over its left end and the store button in its right.</summary>
    protected static SceneObject Build<T>(string icon, float width) where T : HUDCurrencyBar, new() =>
        Kit.Pill(Theme.Ink, outlined: false).Named(typeof(T).Name).Sized(width, Height).With<T>(bar =>
        [
            Kit.Label("0", 46).Named("Number").Inset(NumberInset, 4, 70, 4).Set<Label>(label => label.Wraps = false)
                .Into(out bar._numberTMP),
            Kit.Group("Pulse", Kit.Picture("Icons/" + icon, IconSize).Named("LootTarget").Into(out bar._lootTarget)).At(Anchor.Left)
                .Animated(out bar._animator, new AnimatorState("Collect", 0.2f).Looping().Scale("LootTarget", 1, PulseScale, 1))
                .Set<Animator>(animator => animator.Enabled = false),
            Kit.Group("Button", Kit.Picture("Icons/Plus", 66)).Sized(90, 100).At(Anchor.Right, -Height / 2).With(out bar._button),
        ]);
}
