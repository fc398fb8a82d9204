/*
 * Turns pointer events into a click and a look. Each event that can change the look goes through
 * one method, which picks the image's material from the pressed and interactable states;
 * subclasses hook into the click itself.
 */
namespace Velmora.Engine;

/// <summary>A plain click target. The image on its object, if any, darkens while pressed and turns grey when it is off.</summary>
public class Button : HitArea, IPointerHandler
{
    /// <summary>
    /// Both materials are shared by all buttons, so changing one at run time would alter them all.
    /// </summary>
    private static readonly Material Pressed = new() { FlashColor = Color.Black, Floats = { [Material.FlashAmount] = 0.15f } };
    private static readonly Material Off = new() { Greyscale = true };

    public event Action? Clicked;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState(pressed: false);
        }
    } = true;

    public void RemoveAllListeners() => Clicked = null;

    public void OnPointerDown() => ShowState(pressed: true);

    public void OnPointerUp() => ShowState(pressed: false);

    public void OnPointerExit() => ShowState(pressed: false);

    public void OnPointerClick()
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    /// <summary>
    /// The initial value of Interactable bypasses its setter, so the first look is set here.
    /// </summary>
    protected internal override void OnEnabled() => ShowState(pressed: false);

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>
    /// Off wins over pressed, so pressing a disabled button leaves it grey.
    /// </summary>
    private void ShowState(bool pressed) => Owner?.GetComponent<Image>()?.Material = !Interactable ? Off : pressed ? Pressed : null;
}
