namespace Velmora.Engine;

/// <summary>A component that takes drags and the wheel over its object, also those that begin on a button inside it.</summary>
public interface IDragHandler
{
    /// <summary>A press that may or may not become a drag.</summary>
    void OnGrab();

    void OnDrag(Vector2 worldDelta);

    void OnDragEnd();

    /// <param name="notches">Positive when the wheel is turned away from the user.</param>
    void OnWheel(float notches);
}
