namespace Velmora.Engine;

/// <summary>
/// Marks a figure whose pictures keep coming back to the same poses, as a walk played <see cref="AnimatorState.InSteps"/> does.
/// On the CPU its root is placed on whole device pixels and its pictures, turned or not, are drawn from rasters placed once
/// for each pose, even while they move: a turned limb smoothed afresh costs a copy of it many times over. The figure may then
/// stand up to half a pixel off its place.
/// </summary>
public sealed class KeptPoses : Component
{
    /// <summary>
    /// Above 0, the root's own turn is drawn at the nearest of so many steps in a whole turn, for a root turned by a tween or a
    /// script rather than by clips in steps. Each share of <see cref="Symmetry"/> gets the nearest whole number of them, at
    /// least one, so that the steps stay evenly spaced where the count does not divide.
    /// </summary>
    [Authored] public int TurnSteps { get; set; }

    /// <summary>
    /// How many times in a whole turn the figure looks the same, as evenly spaced rays do: its turn is drawn within that share.
    /// A root scaled unlike along its axes no longer looks so, and is drawn at its steps in the whole turn.
    /// </summary>
    [Authored] public int Symmetry { get; set; } = 1;

    /// <summary>
    /// Above 0, the root's own scale is drawn at the nearest of so many steps for each whole unit, for a root that swells and
    /// shrinks without steps of its own: a slow breath then comes back to the same few sizes.
    /// </summary>
    [Authored] public int ScaleSteps { get; set; }
}
