/*
 * Puts the rewarded character's portrait on the card token; the base class handles the amount,
 * flight and arrival.
 */
namespace Velmora.View.BreakPointReward;

/// <summary>A milestone's character cards on their way to the menu.</summary>
public sealed class BreakpointCharacterCardReward : BreakpointRewardBase
{
    private const float IconScale = 0.4f;

    private static readonly Vector2 CardSize = new(70, 100);

    [Authored] private SmallCharacter _smallCharacter = null!;

    protected override LootType LootType => LootType.CharacterCard;

    /// <summary>
    /// Runs before the flight starts, so the portrait is set by then. It takes no raycasts, being
    /// only a picture in passing.
    /// </summary>
    protected override void OnSetup(RewardItem rewardItem) =>
        _smallCharacter.StepUp(rewardItem.RewardId, CardSize, IconScale, raycast: false);

    [Template(Folder + "CharacterCard")]
    private static SceneObject Template() =>
        Token<BreakpointCharacterCardReward>(token => Kit.SmallCharacter().Into(out token._smallCharacter));
}
