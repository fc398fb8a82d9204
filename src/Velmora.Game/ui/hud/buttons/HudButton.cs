namespace Velmora.View;

/// <summary>A button of the HUD.</summary>
public abstract class HudButton : Component
{
    [Authored] protected NonDrawingGraphic _Button = null!;

    /// <summary>A button named after its class, which shrinks as a whole while pressed.</summary>
    protected static SceneObject Build<T>(float width, float height, Func<T, IEnumerable<SceneObject>> children)
        where T : HudButton, new() =>
        new SceneObject(typeof(T).Name).Sized(width, height).With(out NonDrawingGraphic target).With<ButtonScale>()
            .With(children).Set<T>(button => button._Button = target);

    protected override void OnCreated() => _Button.onClick.SetListener(OnButtonClicked);

    protected virtual void OnButtonClicked() => AudioService.Instance.PlaySound(UIConfigService.Instance.AudioSetting.ButtonClick, 1);
}
