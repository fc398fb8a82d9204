/*
 * Plays the widget's timed effects: milestone sequences, star burst, bar flash and the build
 * effect. A reached breakpoint is queued together with currency offsets that hold its reward back,
 * and a coroutine plays the queue one sequence at a time. _playingBreakpointAnim is both the lock
 * between those coroutines and the sign by which a running one learns that it was interrupted.
 * Interrupting or disabling the widget releases the offsets of the playing and the queued
 * sequences.
 */
namespace Velmora.View;

// Milestones, stars, the bar's flash and the build.
public sealed partial class BusinessItem
{
    private const float FlashAlpha = 0.6f;
    private const float FlashSeconds = 0.2f;
    private const float PauseAfterBuild = 0.5f;

    private readonly Queue<BreakpointAnimationSequence> _breakpointAnimationSequences = [];
    private BreakpointAnimationSequence? _playingBreakpointAnim;
    private bool _playingStarEffect;
    private Tween? _sequence;

    public IEnumerator PlayStarEffect(string? layerName = null)
    {
        // Raised for the length of the effect, so that milestones reached meanwhile start no
        // second burst.
        _playingStarEffect = true;
        BusinessStarEffect.Spawn(_starEffectContainer, string.IsNullOrEmpty(layerName) ? ScreenManager.MapBuildLayerName : layerName);
        yield return Wait.Seconds(BusinessStarEffect.Seconds);
        _playingStarEffect = false;
    }

    public IEnumerator PlayBusinessBonusValueChangeAnimation(UpgradeBonusInfo bonusInfo, bool shouldShowTip) =>
        _mapBusinessIndicator.PlayPermanentBonus(bonusInfo, shouldShowTip);

    public IEnumerator PlayBusinessProductIconLevelUpAnim(int oldLevel, int newLevel)
    {
        if (BusinessItemIcon != null)
        {
            yield return BusinessItemIcon.PlayProductIconLevelUpAnimIEnumerator(oldLevel, newLevel);
        }
    }

    /// <summary>Cuts the playing milestone short. Queued ones wait for the next, but hold no money back meanwhile.</summary>
    public void InterruptAnimation()
    {
        _mapBusinessIndicator.InterruptAnimation();
        GiveUpMilestones();
    }

    protected override void OnDisabled() => GiveUpMilestones();

    private static BreakpointAnimationSequence StructureBreakPointAnimationSequence(Breakpoint breakpoint, RewardInfo? rewardInfo)
    {
        // Lowers the shown currency by the reward until the offset is released. Other rewards get
        // NO_GROUP_ID, which keeps the ids in step with the items: 50 of a currency followed by a
        // non-currency item gives one real id, then NO_GROUP_ID.
        static int HoldBack(RewardItem item) => item.PropType == PropType.Currency
            ? CurrencyOffsetService.Instance.AddCurrencyOffset((UserData.Currency)item.RewardId, -item.RewardAmount)
            : CurrencyOffset.NO_GROUP_ID;

        var reward = rewardInfo ?? new RewardInfo([], OrvoBoxType.None);
        return new BreakpointAnimationSequence(breakpoint, reward, [.. reward.RewardItems.Select(HoldBack)]);
    }

    private void OnBreakPointReached(Breakpoint breakpoint, RewardInfo? rewardInfo)
    {
        // A widget out of sight can play nothing, so it must not hold the reward back either.
        if (!IsActive)
        {
            return;
        }

        if (!_playingStarEffect)
        {
            TaskManager.CreateTask(PlayStarEffect()).Start();
        }

        _breakpointAnimationSequences.Enqueue(StructureBreakPointAnimationSequence(breakpoint, rewardInfo));
        // Each milestone starts a coroutine. One that finds a sequence playing ends at once, and
        // the running one takes the queued entry when it loops.
        TaskManager.CreateTask(PlayBreakPointAnim()).Start();
    }

    private IEnumerator PlayBreakPointAnim()
    {
        while (_playingBreakpointAnim == null && _breakpointAnimationSequences.TryDequeue(out var sequence))
        {
            var finished = false;
            // The callback must be set before the indicator starts, or an early finish would go
            // unheard and the wait would last until an interruption.
            sequence.OnSequenceFinished = () => finished = true;
            _playingBreakpointAnim = sequence;
            _mapBusinessIndicator.PlayBreakpointAnimation(sequence);
            // Two ways out: the sequence reports its end, or GiveUpMilestones or a later coroutine
            // has changed the field.
            yield return Wait.Until(() => finished || _playingBreakpointAnim != sequence);
            // After an interruption the field may already belong to another coroutine, so this one
            // leaves without clearing it.
            if (_playingBreakpointAnim != sequence)
            {
                yield break;
            }

            _playingBreakpointAnim = null;
        }
    }

    private void GiveUpMilestones()
    {
        _playingBreakpointAnim?.ReleaseOffsets();
        _playingBreakpointAnim = null;
        foreach (var queued in _breakpointAnimationSequences)
        {
            queued.ReleaseOffsets();
        }
    }

    private void PlayProgressLevelUpAnim()
    {
        // Quick purchases restart the flash instead of running several tweens on one image. A full
        // flash takes 0.4 seconds, half up to 0.6 alpha and half back.
        _sequence?.Kill();
        _sequence = Tween.Sequence(Owner)
            .Then(_levelUpWhiteLightImage.TweenAlpha(FlashAlpha, FlashSeconds))
            .Then(_levelUpWhiteLightImage.TweenAlpha(0, FlashSeconds))
            .OnComplete(() => _levelUpWhiteLightImage.Color = LevelUpWhiteLightImageDefaultColor);
    }

    private IEnumerator OnBusinessBuilt(Business business)
    {
        // The controls change at once, while sound and effect wait until the new-business dialog
        // no longer covers the map.
        ForceUpdateDisplay();
        _mapBusinessCharacters.RefreshCharacter();
        yield return Wait.While(() => _showingNewBusinessDialog);
        AudioService.Instance.PlaySound(UIConfigService.Instance.AudioSetting.Build, 1);
        yield return ScreenManager.Instance.PlayBusinessBuildEffect(business);
        yield return Wait.Seconds(PauseAfterBuild);
    }
}
