namespace Velmora.View;

/// <summary>Shrinks an object while it is pressed, whatever the time scale.</summary>
public sealed class PressFeedback
{
    [Authored] private Vector2 _pressed = new(0.95f);
    [Authored] private float _pressedDuration = 0.1f;
    [Authored] private float _relesedDuration = 0.05f;

    private Vector2? _mScale;
    private Tween? _tween;

    [Authored] public SceneObject? Target { get; set; }

    /// <summary>Notes the rest scale. Later changes to the scale by other code are undone by the next release.</summary>
    public void Start(SceneObject fallbackTarget) => _mScale = (Target ??= fallbackTarget).LocalScale;

    public void Press() => ScaleTo(_pressed, _pressedDuration);

    public void Release() => ScaleTo(Vector2.One, _relesedDuration);

    private void ScaleTo(Vector2 factor, float seconds)
    {
        if (_mScale is { } rest && Target.IsAlive())
        {
            _tween?.Kill();
            _tween = Target.TweenScale(rest * factor, seconds).Unscaled();
        }
    }
}
