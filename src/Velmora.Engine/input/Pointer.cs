namespace Velmora.Engine;

public enum TouchPhase
{
    Began,
    Ended,
}

/// <summary>The beginning or end of a press, at a screen point. The pointer is touch 0.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);

/// <summary>The raw pointer, whatever widgets lie under it.</summary>
public static class Pointer
{
    /// <summary>A screen point.</summary>
    public static Vector2 Position => Input.Position;

    public static Vector2 WorldPosition => Screen.ToWorld(Position);
    public static bool IsDown => Input.IsDown;

    /// <summary>The latest press is the second half of a double click.</summary>
    public static bool IsDoubleClick => Input.IsDoubleClick;

    /// <summary>Every press and release of this frame, in order; a quick click has both.</summary>
    public static IReadOnlyList<Touch> Touches => Input.Touches;

    public static bool WentDown => Input.Touches.Exists(static touch => touch.Phase == TouchPhase.Began);
    public static bool WentUp => Input.Touches.Exists(static touch => touch.Phase == TouchPhase.Ended);
    public static bool IsOverWidget => Input.HitTest(Position) != null;

    private static Input Input => Run.Current.Input;
}
