/*
 * Covers the two card trades: in the store cola buys common cards, and on the map five cards are
 * sold for twenty cola. xUnit builds the class anew for each test, so each has its own game, with
 * business 1 granted before the test starts and the game disposed after it. The tests prepare
 * belongings, relaunch with the features unlocked, then click through the dialogs.
 */
namespace Velmora.Tests.Screens;

public sealed class CardTradeTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.StartQuiet();

    public CardTradeTests() => _game.GrantBusiness(1);

    /// <summary>
    /// Looked up at each use, so that after a relaunch the stall is the one the service then holds.
    /// </summary>
    private static GalleryBusiness Stall => BusinessService.Instance.FindBusinessInGalleryById(1)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachExchangeOfACommonCardCostsOneMoreADoubleClickBuysOneAndSparePlacesAreHidden()
    {
        _game.UserData.AddCola(25);
        _game.UnlockAllAndRelaunch();
        _game.OpenStore();
        var cards = Stall.GetNumberOfOwnedCards();
        var shown = Scenes.FindComponents<StoreTradeCardItem>().ToList();
        Assert.Equal(2, shown.Count);

        _game.ClickAndSettle(shown.Single(card => card.Shows(Stall)));
        // The price rises from 5 to 6 to 7: 25 cola become 20, 14 and 7. The fourth exchange would
        // cost 8 and is refused. Had a double click bought twice, the first pass would already
        // show 14.
        foreach (var left in (int[])[20, 14, 7, 7])
        {
            _game.DoubleClick(_game.ButtonOf<StoreCardTradeDialog>());
            Assert.Equal(left, _game.UserData.Cola);
        }

        Assert.Contains("Not Enough Cola", _game.VisibleTexts());
        Assert.Equal(cards + 3, Stall.GetNumberOfOwnedCards());
        Assert.Equal(2, _game.VisibleTexts().Count(text => text.StartsWith($"{cards + 3}/")));
    }

    [Fact]
    public void ACharacterAndAStallWithOneIdEachRefreshTheirOwnCard()
    {
        _game.GrantCard(UpgradeableType.Character, 1, cards: 1);
        _game.UnlockAllAndRelaunch();
        _game.OpenStore();

        // The store is already open, so the shown counts have to refresh in place. The two amounts
        // differ, which exposes a refresh that goes by id alone and reaches the wrong card.
        _game.GrantCard(UpgradeableType.Character, 1, cards: 40);
        _game.GrantCard(UpgradeableType.Business, 1, cards: 70);

        foreach (var card in (CommonUpgradeable[])[Stall, CharacterService.Instance.FindCharacterById(1)!])
        {
            Assert.Contains(_game.VisibleTexts(), text => text.StartsWith($"{card.GetNumberOfOwnedCards()}/"));
        }
    }

    /// <summary>
    /// With 7 cards, confirming leaves 2 and ends the offer; with 4 nothing is traded and the offer
    /// stays. Cancel gives the offer up, while Close keeps it.
    /// </summary>
    [Theory]
    [InlineData(7, "ConfirmButton", 2, 20, false)]
    [InlineData(4, "ConfirmButton", 4, 0, true)]
    [InlineData(7, "CancelButton", 7, 0, false)]
    [InlineData(7, "CloseButton", 7, 0, true)]
    public void TheMapTradeGivesTwentyColaForFiveCards(int owned, string button, int cardsLeft, int cola, bool offerStays)
    {
        // The method takes a change and not a total, hence the difference.
        Stall.ChangeNumberOfOwnedCards(owned - Stall.GetNumberOfOwnedCards());
        _game.UnlockAllAndRelaunch();
        var indicator = _game.View<CardTradeColaIndicator>().Owner.Find("Button")!;
        _game.ScrollTo(indicator);
        _game.ClickAndSettle(indicator);

        _game.DoubleClick(_game.ButtonOf<CardTradeColaDialog>(button));

        Assert.Equal((cardsLeft, cola, offerStays), (Stall.GetNumberOfOwnedCards(), _game.UserData.Cola, indicator.IsActive));
        Assert.False(_game.Shows<CardTradeColaDialog>());
    }
}
