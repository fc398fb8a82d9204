namespace Velmora.View;

/// <summary>A bare, invisible click target: no sound and no shrinking.</summary>
public sealed class NonDrawingGraphic : HitArea, IPointerHandler
{
    [Authored] public bool Interactable { get; set; } = true;

    public ViewEvent onClick { get; set; } = new();

    public void Press()
    {
        if (IsActive && Interactable)
        {
            onClick.Invoke();
        }
    }

    void IPointerHandler.OnPointerClick() => Press();
}
