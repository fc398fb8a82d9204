namespace Velmora.Engine;

/// <summary>A button that switches between on and off, and shows its mark while on.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    [Authored] public SceneObject? Mark { get; set; }

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }

    protected internal override void OnCreated() => Mark?.SetActive(IsOn);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
