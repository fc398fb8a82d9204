/*
 * Builds the goal card with its two states stacked in the same place; the finished one starts
 * hidden, and RefreshState switches between them. The title is added last and serves both. The
 * collect button is an undrawn area across the card, separate from the pulsing Light, so the pulse
 * does not change where a tap counts.
 */
namespace Velmora.View;

public sealed partial class GoalDisplayItem
{
    /// <summary>
    /// Both states place their reward at 126 on this row, so it keeps its spot when they switch.
    /// </summary>
    private const float FootRow = -40;

    public static SceneObject Build() => Kit.Card().Sized(346, 190).With<GoalDisplayItem>(item =>
    [
        Kit.Group("OngoingState").Stretch().Into(out item._ongoingState).Add(
            Kit.ProgressBar(Theme.Progress, 204, 52).At(-12, FootRow).Into(out item._progressBar).Into(out item._progressTMP)
                .Set<Label>(label => label.Owner.Inset(18, 2, 10, 2)),
            Kit.Slot(64, 64).Named("GoalIcon").At(-130, FootRow).Into(out item._goalImage),
            item._reward.Build(0.4f).At(126, FootRow)),
        Kit.Card(new Swatch(0xffeeb0, 0xffc93c)).Named("FinishState").Stretch().Hidden().Into(out item._finishState).Add(
            Kit.ButtonFace(Theme.Reward, "Collect", 42).Named("Light").Sized(232, 74).At(-38, FootRow)
                .With(new KeptPoses { ScaleSteps = IdleMotion.ScaleSteps }).Into(out item._collectButtonLight)
                .Set<Label>(label => label.Owner.Inset(16, 4, 16, 12)),
            item._finishGoalReward.Build(0.5f).At(126, FootRow).Swaying(7, 0.9f),
            Kit.Group("CollectButton").Stretch().With(out item._collectButton)),
        Kit.Body("", 33).Named("Title").TopBand(78, down: 12, margin: 16).Into(out item._goalItemTitle),
    ]);
}
