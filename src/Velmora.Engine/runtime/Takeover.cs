namespace Velmora.Engine;

/// <summary>
/// Something outside the game that has the screen to itself, as a full-screen ad has. No hooks, routines or tweens run
/// meanwhile, so <paramref name="OnFrame"/>, given the seconds since its last call, moves whatever should move.
/// </summary>
/// <param name="Root">A live object with a <c>Canvas</c>.</param>
public sealed record Takeover(SceneObject Root, Action<float> OnFrame);
