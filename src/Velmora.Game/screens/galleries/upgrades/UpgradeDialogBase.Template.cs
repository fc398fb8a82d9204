namespace Velmora.View.Dialogs;

public abstract partial class UpgradeDialogBase<TCard>
{
    protected const float Width = 900;
    protected const float InnerWidth = 800;

    /// <summary>A dark plate with a caption over its value.</summary>
    protected static SceneObject Plate(string caption, float width, out Label value) =>
        Kit.Shape(Theme.Flat(Theme.Track, radius: 28, outlined: true), "Plate").Sized(width, 140).Add(
            Kit.Label(caption, 32).Inset(12, 12, 12, 88).Tinted(Theme.Well.Fill),
            Kit.Label("", 54).Inset(18, 52, 18, 12).Set<Label>(label => label.Wraps = false).Into(out value));

    /// <summary>Cancel and confirm side by side at the foot of the panel, and the cross at its corner.</summary>
    protected SceneObject[] Choices(SceneObject confirm) =>
    [
        Kit.Button(Theme.Alert, "Cancel").Named("CancelButton").Sized(290, 128).At(Anchor.Bottom, -255, 124)
            .Into<UIButtonPro>(out _cancelBtn),
        confirm.Named("ConfirmButton").Sized(486, 128).At(Anchor.Bottom, 157, 124).Into(out _confirmBtn),
        Kit.CloseButton().Into(out _closeBtn),
    ];
}
