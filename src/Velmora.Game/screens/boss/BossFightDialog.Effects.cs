/*
 * Plays the fight's animations and particles; it keeps no score. StartEffects puts away the ready
 * text and brings on the hand, the falling money and the dancing crew. After that, ShowHit answers
 * a tap with effects whose strength depends on the time since the tap before, and PlayNumberUp
 * celebrates with a star that hides itself again.
 */
namespace Velmora.View.Dialogs;

// What the fight shows in answer to the player's taps.
public sealed partial class BossFightDialog
{
    private const float HandStaysFor = 2;
    private const float StarStaysFor = 1;
    private const float FastTapInterval = 0.15f;
    private const float SteadyTapInterval = 0.4f;

    /// <summary>Pixels a second that the falling money makes at a speed multiplier of 1.</summary>
    private const float MoneySpeed = 150;

    private const int LootPerHit = 3;

    [Authored] private Animator _handAnimator = null!;
    [Authored] private Animator _orvoBoxAnimator = null!;
    [Authored] private Animator _readyAnimator = null!;
    [Authored] private Animator _crewAnimator = null!;
    [Authored] private SceneObject _orvoBoxStarAnimTrans = null!;
    [Authored] private ParticleSystem _dropMoneyEffect = null!;
    [Authored] private ParticleSystem _hitEffect = null!;
    [Authored] private ParticleSystem _lootEffect = null!;
    [Authored] private ParticleSystem _confettiEffect = null!;

    /// <summary>
    /// Starts at 0, so the first tap is measured from time zero.
    /// </summary>
    private float _lastTapTime;
    private bool _handHasExit;
    private Routine? _hideStar;

    private static void Throb(SceneObject target)
    {
        // A running tween would go on pulling at the scale, so it is ended before the target jumps
        // to 1.3 and shrinks back.
        target.KillTweens();
        target.LocalScale = new Vector2(1.3f);
        target.TweenScale(1, 0.25f);
    }

    private void ShowReadyBeat(string text)
    {
        _readyTMP.Text = text;
        _readyAnimator.SetTrigger("Beat");
    }

    private void StartEffects()
    {
        _readyAnimator.SetActive(false);
        _handAnimator.SetActive(true);
        _dropMoneyEffect.SetActive(true);
        _crewAnimator.SetTrigger("Dance");
    }

    private void DismissHand()
    {
        if (!_handHasExit)
        {
            // Set before the pause rather than after it, so that further calls during those two
            // seconds don't queue a second exit.
            _handHasExit = true;
            Tween.Sequence(Owner).Pause(HandStaysFor).Call(() => _handAnimator.SetTrigger("Exit"));
        }
    }

    /// <summary>
    /// The quicker the taps, the denser and faster the money. A gap of 0.1 gives rate 50 at 900
    /// pixels a second for 2.5 seconds; a gap of 0.3 gives 15 at 600 for 4; a gap of 1 gives 3 at
    /// 300 for 8. Lifetime shrinks as speed grows, so a note falls 2250 to 2400 pixels in each
    /// case; change the two together.
    /// </summary>
    private void ShowHit(float time)
    {
        (_dropMoneyEffect.Rate, _dropMoneyEffect.Speed, _dropMoneyEffect.Lifetime) = (time - _lastTapTime) switch
        {
            <= FastTapInterval => (50, -6 * MoneySpeed, 2.5f),
            <= SteadyTapInterval => (15, -4 * MoneySpeed, 4),
            _ => (3, -2 * MoneySpeed, 8),
        };
        // Stored only after the gap has been worked out, or the gap would come out as 0.
        _lastTapTime = time;

        _orvoBoxAnimator.SetTrigger("Hit");
        _lootEffect.Emit(LootPerHit);
        _hitEffect.Owner.Position = Pointer.WorldPosition;
        _hitEffect.Emit(1);
    }

    private void PlayNumberUp()
    {
        _orvoBoxAnimator.SetTrigger("ScaleIn");
        _confettiEffect.Emit(StageConfetti);
        _orvoBoxStarAnimTrans.SetActive(true);
        // Stops the earlier countdown so it can't hide the star too soon: with calls at 0 and 0.6
        // seconds, the star goes at 1.6, not at 1.
        _hideStar?.Stop();
        _hideStar = StartRoutine(DelayDiactiveOrvoBoxStarAnimTrans());
    }

    private IEnumerator DelayDiactiveOrvoBoxStarAnimTrans()
    {
        yield return Wait.Seconds(StarStaysFor);
        _orvoBoxStarAnimTrans.SetActive(false);
    }
}
