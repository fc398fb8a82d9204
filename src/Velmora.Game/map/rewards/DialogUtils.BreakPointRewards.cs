/*
 * Picks a token for one reward item, spawns it over the business and lets it fly to the HUD, then
 * recycles it and tells the caller.
 */
using Velmora.View.BreakPointReward;

namespace Velmora.Utils;

public static partial class DialogUtils
{
    /// <summary>Sends one item of a milestone's reward to the HUD as a token. Cash and coins have none, and finish at once.</summary>
    public static void ShowBreakPointReward(RewardItem? rewardItem, Vector2 worldPos, Action? moveFinished)
    {
        if (rewardItem?.PropType is not (PropType.Currency or PropType.BusinessCard or PropType.CharacterCard))
        {
            return;
        }

        // Currency other than cola has no template. That case, and a missing or inactive layer,
        // finishes at once so that a caller waiting for the callback can go on.
        if (TokenTemplate(rewardItem) is not { } template
            || ScreenManager.Instance.MapScreen?.BreakPointRewardLayer is not { IsActive: true } layer)
        {
            moveFinished?.Invoke();
            return;
        }

        var token = template.Spawn(layer);
        token.Position = worldPos;
        token.LocalScale = Vector2.One;
        // Runs on arrival, or when the token is disabled on the way. The token forgets the
        // callback before calling it, so recycling it in here cannot report a second time.
        token.Require<BreakpointRewardBase>().Setup(rewardItem, () =>
        {
            if (rewardItem.IsColaReward)
            {
                HudManager.Existing?.PlayHudBarCollectAnimOnce(UserData.Currency.Cola);
            }

            token.Recycle();
            moveFinished?.Invoke();
        });
    }

    private static SceneObject? TokenTemplate(RewardItem item)
    {
        var prefabs = UIConfigService.Instance.Prefabsetting;
        // The two card kinds go by their type, while cola is one currency among others and needs
        // its own flag.
        return item switch
        {
            { PropType: PropType.CharacterCard } => prefabs.BreakpointCharacterCardRewardResourcesReferencePrefab.asset,
            { PropType: PropType.BusinessCard } => prefabs.BreakpointBusinessCardRewardResourcesReferencePrefab.asset,
            { IsColaReward: true } => prefabs.BreakpointColaRewardResourcesReferencePrefab.asset,
            _ => null,
        };
    }
}
