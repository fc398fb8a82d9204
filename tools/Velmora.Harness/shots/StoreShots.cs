/*
 * Walks one game through the store twice, early with few features unlocked and then in chapter 10
 * with cards, cash, coins and cola. TakeTrade runs in both halves, and GoLate must come between
 * them, because it prepares what the late trade, the special deal and TakeLateStore show. Dialogs
 * are closed after their picture so that the next click reaches the map or the store.
 */
namespace Velmora.Harness;

/// <summary>The store when it first opens and late in the tour, with every dialog that it and the map's offers lead to.</summary>
public sealed class StoreShots : ShotSet
{
    private const int LateChapter = 10;

    protected override void Take()
    {
        using var game = GameDriver.StartQuiet();
        game.GrantBusiness(1);
        game.UnlockAndRelaunch(EventType.STORE_GALLERY_UNLOCKED, EventType.STORE_GOLD_BOX_UNLOCKED);
        game.OpenStore();
        Save(game, "early");
        game.ClickInStore("ColaRow/_cola250");
        Save(game, "confirm-cola");
        game.Click(game.ButtonOf<ConfirmPurchaseDialog>());
        SaveAfter(game, 0.6, "not-enough-coins");

        // Comes after the early store pictures, which are meant to show only the two features
        // unlocked above.
        game.UnlockAllAndRelaunch();
        game.GrantCard(UpgradeableType.Business, 1, cards: 2);
        TakeTrade(game, "early");

        GoLate(game);
        TakeTrade(game, "late");
        game.ClickAndSettle(game.View<SpecialDealButton>().Owner.Find("Button")!);
        SaveAndClose(game, "special-deal", after: 1);
        TakeLateStore(game);
    }

    private static void GoLate(GameDriver game)
    {
        game.JumpToChapter(LateChapter);
        game.PlayWithoutDialogs(2);
        game.GrantAutomatedBusiness(1);
        game.GrantAutomatedBusiness(7);
        foreach (var character in (int[])[3, 5, 7, 9, 19])
        {
            // The number of cards grows with the id: character 3 gets 12 and character 19 gets 76.
            game.GrantCard(UpgradeableType.Character, character, cards: 4 * character);
        }

        game.Progress.Cash = 1e30;
        game.Widget(7).BusinessData!.AddCustomers(100, 0);
        game.UserData.AddCoins(4200);
        game.UserData.AddCola(18500);
        TradeService.Instance.DeclineOffer();
        // Declining the offer and staying away six minutes longer than the trade interval (0.1
        // hours) makes a new offer due at the relaunch.
        game.Relaunch(after: TimeSpan.FromHours(TradeService.TradeIntervalTimeInHours + 0.1));
        game.PlayWithoutDialogs(3);
    }

    private void TakeTrade(GameDriver game, string when)
    {
        // Looked up on each call, since the game is relaunched between the two.
        var indicator = game.View<CardTradeColaIndicator>().Owner.Find("Button")!;
        game.ScrollTo(indicator);
        Save(game, $"map-offers-{when}");
        game.ClickAndSettle(indicator);
        SaveAndClose(game, $"map-trade-{when}");
    }

    private void TakeLateStore(GameDriver game)
    {
        game.OpenStore();
        Save(game, "late-top");
        game.ClickInStore("CardTradeRow/_cardTrade0");
        SaveAndClose(game, "exchange");

        game.ScrollTo(game.StoreItem("goldStoreItem"));
        Save(game, "late-boxes");
        game.ClickInStore("freeStoreItem/ActionButton");
        game.EmptyBox();
        game.PlayWithoutDialogs(8);
        // Opened again because the free box has been claimed and emptied in between, with eight
        // seconds played after it.
        game.OpenStore();
        ScreenManager.Instance.ScrollToTimeSkip();
        SaveAfter(game, 1, "late-time-skips");
        game.ScrollTo(game.StoreItem("CoinRow1"));
        Save(game, "late-coins");

        game.ClickInStore("TimeSkipRow/_timeSkip2");
        Save(game, "confirm-time-skip");
        game.ClickAndSettle(game.ButtonOf<ConfirmPurchaseDialog>());
        Save(game, "time-skip-claim");
    }
}
