namespace Velmora.Engine;

/// <summary>Where a layer of an animator stands.</summary>
/// <param name="NormalizedTime">Clip lengths since the state began. It goes on past 1.</param>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime);
