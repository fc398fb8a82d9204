namespace Velmora.Harness;

/// <summary>The HUD of a new game and of a rich one, and loot on its way there.</summary>
public sealed class HudShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartQuiet();
        Save(game, "new-game");

        (game.Progress.Cash, game.Progress.Cola) = (888.88e15, 28640);
        game.UserData.AddCoins(12500);
        game.UnlockAllAndRelaunch();
        DoubleCashService.Instance.AddDoubleCashHours(DoubleCashService.MaxDoubleCashHours);
        SaveAfter(game, 2, "unlocked");

        Fly(new RewardItem(PropType.Currency, (int)UserData.Currency.Cash, 5e15), -1.5f, 0.5f);
        Fly(new RewardItem(PropType.Currency, (int)UserData.Currency.Coins, 60), 1.4f, 1);
        Fly(new RewardItem(PropType.Currency, (int)UserData.Currency.Cola, 40), 1.2f, -1.8f);
        Fly(new RewardItem(PropType.BusinessCard, 1, 5), -0.8f, -1.6f);
        Fly(new RewardItem(PropType.CharacterCard, 1, 3), -2, -1.6f);
        SaveAfter(game, 0.4, "loot-burst");
        SaveAfter(game, 0.25, "loot-drain");

        SaveAfter(game, 2, "loot-landed");
        game.ClickAndSettle(game.View<StoreButton>());
        Save(game, "store-selected");
    }

    // Credited first, as every caller does, so that the bars hold the old totals until the last piece lands.
    private static void Fly(RewardItem item, float x, float y)
    {
        if (item.PropType == PropType.Currency)
        {
            Player.Data.AddCurrency((UserData.Currency)item.RewardId, item.RewardAmount);
        }

        HudManager.Instance.PlayRewardAnim(new RewardInfo([item], OrvoBoxType.None), new Vector2(x, y));
    }
}
