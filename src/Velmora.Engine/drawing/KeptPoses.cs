namespace Velmora.Engine;

/// <summary>
/// Marks a figure whose pictures keep coming back to the same poses, as a walk played <see cref="AnimatorState.InSteps"/> does.
/// On the CPU its root is placed on whole device pixels and its pictures, turned or not, are drawn from rasters placed once
/// for each pose, even while they move: a turned limb smoothed afresh costs a copy of it many times over. The figure may then
/// stand up to half a pixel off its place.
/// </summary>
public sealed class KeptPoses : Component;
