/*
 * Carries one game from an empty map to chapter 13, picturing the map as its state builds up. The
 * steps depend on each other: the cart granted in Take is handed to TakeBusyMap, and the effects
 * then play over the map which that leaves behind. The boss goal and the jump to a later chapter
 * come last.
 */
namespace Velmora.Harness;

/// <summary>The map as the player sees it: new, busy, at a milestone, and during each staged effect.</summary>
public sealed class MapShots : ShotSet
{
    private const int Bruno = 1;
    private const int Duchess = 18;
    private const int Bandit = 20;

    protected override void Take()
    {
        using var game = GameDriver.Start();
        SaveAfter(game, 0.5, "new-game");

        game.PlayWithoutDialogs(2);
        var cart = game.GrantBusiness(1);
        game.PlayWithoutDialogs(14);
        Save(game, "cash-waiting");

        TakeBusyMap(game, cart);
        TakeEffects(game);

        game.ReachBossGoal();
        Save(game, "chapter-complete");

        TakeLateGame(game);
    }

    private void TakeLateGame(GameDriver game)
    {
        game.JumpToChapter(13);
        game.PlayWithoutDialogs(2);
        // Grants the first six businesses of the chapter, or fewer if the map has fewer, and gives
        // each a crowd of 180.
        foreach (var business in BusinessService.Instance.ActiveBusinessesInMap.Take(6))
        {
            game.GrantBusiness(business.BusinessID).AddCustomers(180, 0);
        }

        game.Progress.Cash = 8.8e30;
        MultiBuyService.Instance.Next();
        game.Map.MapScrollViewAutoScroll.VerticalNormalizedPosition = 0.42f;
        game.PlayWithoutDialogs(20);
        Save(game, "late-game");

        // No frame passes between the two calls, so both rewards are on their way in the one
        // picture taken half a second later.
        DialogUtils.ShowBreakPointReward(new RewardItem(PropType.BusinessCard, 3, 12), new Vector2(-1, 1), null);
        DialogUtils.ShowBreakPointReward(new RewardItem(PropType.CharacterCard, Bruno, 5), new Vector2(1, 1), null);
        SaveAfter(game, 0.5, "card-tokens");
    }

    private void TakeBusyMap(GameDriver game, Business cart)
    {
        CharacterService.Instance.UnlockCharacter(Bruno);
        Player.Features.Unlock(EventType.AUTO_COLLECT_UNLOCKED);
        var van = game.GrantBusiness(2);
        game.Progress.Cash = 12480;
        cart.AddCustomers(9, 0);
        van.AddCustomers(5, 0);
        game.Map.MapScrollViewAutoScroll.VerticalNormalizedPosition = 0.46f;
        game.PlayWithoutDialogs(1.2);
        Save(game, "milestone");

        game.PlayWithoutDialogs(12);
        van.CollectProduction(directly: true);
        cart.CollectProduction(directly: true);
        game.PlayWithoutDialogs(1.3);
        Save(game, "busy");
    }

    private void TakeEffects(GameDriver game)
    {
        var screens = ScreenManager.Instance;
        // Starts the effect, pictures it at the given second, then steps until the routine is
        // done, so that one effect has ended before the next begins. A moment later than the
        // effect's end would picture the map without it.
        void Take(string shot, IEnumerator effect, double moment)
        {
            var playing = screens.StartRoutine(effect);
            SaveAfter(game, moment, shot);
            game.StepUntil(() => playing.IsDone);
        }

        // Has no yield, so it is an ordinary method: the unlock runs while the arguments of Take
        // are evaluated, before the routine starts.
        IEnumerator Upgrade(int id, BonusType bonus)
        {
            CharacterService.Instance.UnlockCharacter(id);
            var character = CharacterService.Instance.FindCharacterById(id)!;
            return screens.PlayCharacterUpgradeEffect(character, Bonus(bonus, character.CharacterConfig.InfluenceType));
        }

        BusinessService.Instance.SimulationLevelUp(1, 4);
        Take("business-upgrade", screens.PlayBusinessUpgradeEffect(Bonus(BonusType.RevenueProfit, InfluenceType.OneBusiness)), 2.4);
        Take("all-business-upgrade", Upgrade(Duchess, BonusType.SpeedProfit), 0.7);
        Take("fighter-upgrade", Upgrade(Bandit, BonusType.TapPowerProfit), 2.4);
    }

    /// <summary>
    /// The amounts are fixed figures for display, a rise from 1.5 to 2, and are not read from the
    /// game. Business 1 is the cart.
    /// </summary>
    private static UpgradeBonusInfo Bonus(BonusType type, InfluenceType influence) =>
        new() { BonusType = type, InfluenceType = influence, InfluenceBusinessId = 1, OldBonusAmount = 1.5, NextLevelProfit = 2 };
}
