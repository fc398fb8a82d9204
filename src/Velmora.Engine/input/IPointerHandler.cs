namespace Velmora.Engine;

/// <summary>
/// A component that hears of presses on a graphic of its object or below it. Only the nearest object with handlers hears,
/// and there every active handler does. <see cref="Pointer"/> tells where the press is.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>The press ended, wherever the pointer is, or turned into a drag.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>The pointer left while pressed.</summary>
    void OnPointerExit()
    {
    }

    /// <summary>The press began and ended here.</summary>
    void OnPointerClick()
    {
    }
}
