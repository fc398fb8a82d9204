/*
 * Assembles the launch screen's object tree and hands its bar, label and toast to the component's
 * authored fields through the out parameters.
 */
namespace Velmora.View.Screens.LaunchScreen;

public sealed partial class LaunchScreen
{
    /// <summary>During a restart the main canvas still stands, and this must cover all of it.</summary>
    private const int CoveringOrder = 1_000_000;

    /// <summary>
    /// The toast's canvas names no layer, so it stays on the surrounding one and takes an order one
    /// higher.
    /// </summary>
    public static SceneObject Build() =>
        Kit.RootCanvas(nameof(LaunchScreen), ScreenManager.GuideLayerName, CoveringOrder).With<LaunchScreen>(screen =>
        [
            Kit.Picture("Backdrops/Loading").Stretch().Blocking(),
            Kit.Bar(Theme.Reward, 840, 84, out screen._loadingProgressBar).At(Anchor.Bottom, y: 104)
                .Into(out screen._loadingProgressLabel),
            ToastDialog.Template().Hidden().Into(out screen._errorDialog)
                .Set<Canvas>(canvas => (canvas.SortingLayer, canvas.SortingOrder) = (null, CoveringOrder + 1)),
        ]);
}
