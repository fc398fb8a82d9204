/*
 * Lays out two views in one place, a countdown within a ring of spinning dots and a notice that no
 * video came. The notice starts hidden, and ShowWaiting switches between the two.
 */
namespace Velmora.View.Dialogs;

public sealed partial class AdsLoadDialog
{
    private const int DotCount = 12;
    private const float DotRadius = 132;

    /// <summary>
    /// PlayCloseAnim is off, so Close ends the dialog at once instead of shrinking it first.
    /// </summary>
    [Template(UIResourceDefine.DialogFolder + nameof(AdsLoadDialog))]
    private static SceneObject Template() => Kit.Dialog<AdsLoadDialog>(DialogID.DialogId_AdsLoadDialog, size: (720, 700), dialog =>
    [
        Kit.Title("One Moment", Theme.Progress, width: 520),
        Kit.Group("Loading",
            Kit.Group("Dots", Enumerable.Range(0, DotCount).Select(Dot)).At(0, 36).With(new Spinner { DegreesPerSecond = -240 }),
            Kit.Shape(Theme.Raised(Theme.Progress, Theme.Round), "Dial").Sized(184, 190).At(0, 34)
                .Add(Kit.Label("", 112).Inset(10, 10, 10, 16).Into(out dialog._timeTMP)),
            Caption("Looking for a video...")).Stretch().Into(out dialog._loadingState),
        Kit.Group("NoVideo",
            Kit.Picture("Rewards/Video").Sized(378, 320).At(0, 50).With(new CanvasGroup { Greyscale = true }),
            Kit.Picture("Icons/Warning", 130).At(130, -40),
            Caption("No video right now.\nPlease try again later.")).Stretch().Hidden().Into(out dialog._loadEndState),
    ], Theme.Progress).Set<DialogBase>(dialog => dialog.PlayCloseAnim = false);

    private static SceneObject Caption(string text) => Kit.Body(text, 46).BottomBand(130, up: 74, margin: 50);

    /// <summary>The dots dwindle from the head of the ring to its tail.</summary>
    private static SceneObject Dot(int index)
    {
        // Spreads the dots evenly round the circle: index 0 lies at (132, 0), index 3 a quarter
        // turn on at (0, 132).
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / DotCount);
        // Falls from 50 at index 0 to 21.4 at index 11. With more than 20 dots the last sizes
        // would drop below zero.
        var size = 50 - 2.6f * index;
        return Kit.Pill(Theme.Reward.Fill).Sized(size, size).At(cos * DotRadius, sin * DotRadius);
    }
}
