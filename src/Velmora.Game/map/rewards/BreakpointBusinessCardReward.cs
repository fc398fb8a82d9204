/*
 * Puts the business's own icon on the card token; the base class does the counting, the flight and
 * the reporting.
 */
namespace Velmora.View.BreakPointReward;

/// <summary>A milestone's business cards on their way to the menu.</summary>
public sealed class BreakpointBusinessCardReward : BreakpointRewardBase
{
    [Authored] private Image _businessIconImage = null!;

    protected override LootType LootType => LootType.BusinessCard;

    /// <summary>
    /// The reward's id is the business id. Without an icon for it, the sprite already on the card
    /// stays, rather than being cleared.
    /// </summary>
    protected override void OnSetup(RewardItem rewardItem) => _businessIconImage.Sprite =
        UIConfigService.Instance.BusinessIconConfig.GetBusinessIconAsset(rewardItem.RewardId)?.BusinessIconSprite
            ?? _businessIconImage.Sprite;

    [Template(Folder + "BusinessCard")]
    private static SceneObject Template() => Token<BreakpointBusinessCardReward>(token =>
        Kit.Picture("Cards/Business").Sized(78, 104).Add(Kit.Slot(64, 64).At(0, 4).Into(out token._businessIconImage)));
}
