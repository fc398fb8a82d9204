/*
 * Keeps one bool and derives the knob's place, its colour and the track's fade from it. Setup
 * applies a state at once and wires the click area; after that each click flips the state,
 * animates to the new look and reports it. Setup must come first, as it is what attaches the click
 * listener.
 */
namespace Velmora.View;

/// <summary>An on/off switch whose knob slides across its track.</summary>
public sealed class UIToggle : Component
{
    /// <summary>
    /// The knob's x when off, mirrored to 39.5 when on. On the 170-wide track the 76-wide knob
    /// stops 85 - 39.5 - 38 = 7.5 short of the end.
    /// </summary>
    private const float _tweenOriPos = -39.5f;
    private const float DurationTime = 0.2f;
    private static readonly Color Grey = new(0.55f, 0.64f, 0.72f);

    /// <summary>The track's "off" look, which fades away to show the "on" look beneath it.</summary>
    [Authored] private Image _backgroundImage = null!;

    [Authored] private Image _identifyImage = null!;
    [Authored] private UIButtonPro _clickArea = null!;

    private Action<bool>? _onStateChanged;
    private Tween? _slide;

    public bool value { get; private set; }

    private float KnobX => value ? -_tweenOriPos : _tweenOriPos;

    private Color KnobColor => value ? Color.White : Grey;

    private float BackgroundAlpha => value ? 0 : 1;

    /// <summary>A switch in the game's looks, 170 by 92.</summary>
    public static SceneObject Build() => Kit.Pill(Theme.Confirm.Fill).Named("Switch").Sized(170, 92).With<UIToggle>(toggle =>
    [
        Kit.Pill(Theme.Track).Named("Off").Stretch().Into(out toggle._backgroundImage),
        Kit.Shape(Theme.Raised(Theme.Tintable, Theme.Round, lip: 7), "Knob").Sized(76, 76).Into(out toggle._identifyImage),
        Kit.Group("ClickArea").Stretch(-14).With(out toggle._clickArea),
    ]);

    /// <summary>
    /// Does not call onStateChanged. It can be called again: SetListener replaces the earlier
    /// listener, so one click still flips once.
    /// </summary>
    public void Setup(bool value, Action<bool>? onStateChanged)
    {
        this.value = value;
        _onStateChanged = onStateChanged;
        _slide?.Kill();
        _identifyImage.Owner.LocalPosition = new Vector2(KnobX, 0);
        _identifyImage.Color = KnobColor;
        _backgroundImage.Alpha = BackgroundAlpha;
        _clickArea.onClick.SetListener(OnClicked);
    }

    private void OnClicked()
    {
        // Flipped first, since PlayAnim reads its targets from it. The callback then gets the new
        // value as the slide begins, not when it ends.
        value = !value;
        PlayAnim();
        _onStateChanged?.Invoke(value);
    }

    private void PlayAnim()
    {
        _slide?.Kill();
        _slide = Tween.Sequence(Owner)
            .Then(_identifyImage.Owner.TweenLocalX(KnobX, DurationTime))
            .With(Owner.TweenValue(() => _backgroundImage.Alpha, alpha => _backgroundImage.Alpha = alpha, BackgroundAlpha, DurationTime))
            .With(Tween.Sequence(Owner).Pause(DurationTime / 2).Call(() => _identifyImage.Color = KnobColor));
    }
}
