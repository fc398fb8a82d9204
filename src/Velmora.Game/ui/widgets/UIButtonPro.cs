namespace Velmora.View;

/// <summary>The game's tap target: invisible, it shrinks its target while pressed and plays the click sound.</summary>
public sealed class UIButtonPro : HitArea, IPointerHandler
{
    [Authored] private PressFeedback _feedback = new();

    [Authored] public bool interactable { get; set; } = true;

    /// <summary>A double click counts as one click.</summary>
    [Authored] public bool ActsOnce { get; set; }

    /// <summary>The visible image whose material can be swapped.</summary>
    [Authored] public Image? GraphicImage { get; set; }

    [Authored] public bool IsOverrideClickAudio { get; set; }

    [Authored] public ResourcesReferenceAudioClip OverrideClickAudio { get; set; } = new();

    public ViewEvent onClick { get; set; } = new();

    /// <summary>What shrinks while pressed; the button's own object when unset.</summary>
    public SceneObject? TweenTarget
    {
        get => _feedback.Target;
        set => _feedback.Target = value;
    }

    public Material? ButtonGraphicMaterial
    {
        get => GraphicImage?.Material;
        set => GraphicImage?.Material = value;
    }

    /// <summary>Drains the colour from the face and everything on it. It says nothing about whether clicks count.</summary>
    public bool Greyed
    {
        get => Owner.GetComponent<CanvasGroup>() is { Greyscale: true };
        set => Owner.GetOrAddComponent<CanvasGroup>().Greyscale = value;
    }

    /// <summary>Switches the button on, or off and grey.</summary>
    public void SetAvailable(bool available) => (interactable, Greyed) = (available, !available);

    public void Press()
    {
        if (!IsActive || !interactable)
        {
            return;
        }

        onClick.Invoke();
        if ((IsOverrideClickAudio ? OverrideClickAudio.asset : UIConfigService.Instance.AudioSetting.ButtonClick) is { } clip)
        {
            AudioService.Instance.PlaySound(clip, 1);
        }
    }

    void IPointerHandler.OnPointerDown() => _feedback.Press();

    void IPointerHandler.OnPointerUp() => _feedback.Release();

    void IPointerHandler.OnPointerExit() => _feedback.Release();

    void IPointerHandler.OnPointerClick()
    {
        if (!(ActsOnce && Pointer.IsDoubleClick))
        {
            Press();
        }
    }

    protected override void OnStarted() => _feedback.Start(Owner);
}
