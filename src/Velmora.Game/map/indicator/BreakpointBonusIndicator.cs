/*
 * Shows a milestone's factor as a tag whose frame grows with the text, so the caller only hands
 * over the number.
 */
namespace Velmora.View;

/// <summary>The tag that names a milestone's factor.</summary>
public sealed class BreakpointBonusIndicator : Component
{
    private const float Padding = 28;

    [Authored] private Label bonusTMP = null!;
    [Authored] private SceneObject _moveAnimTarget = null!;

    public static SceneObject Build() => new SceneObject("BreakpointBonus").With<BreakpointBonusIndicator>(bonus =>
    [
        Kit.Shape(Theme.Raised(Theme.Reward, Theme.Round, lip: 8, gloss: true), "Frame").Sized(140, 86)
            .Into(out bonus._moveAnimTarget)
            .Add(Kit.Label("", 60).Into(out bonus.bonusTMP)),
    ]);

    public void StartBreakpointBonusAnim(double bounsValue)
    {
        bonusTMP.Text = $"<voffset=0.05em>x{bounsValue}</voffset>";
        // The text is set first because its preferred width follows from it; the frame then takes
        // that width plus 28 on both sides, so text 100 wide gives a frame of 156.
        bonusTMP.Owner.Width = bonusTMP.PreferredWidth;
        _moveAnimTarget.Width = bonusTMP.PreferredWidth + 2 * Padding;
    }
}
