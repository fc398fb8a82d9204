/*
 * Upgrades characters and stalls through the gallery and its dialogs. A test grants a card and the
 * means to pay, opens the gallery, asks for the upgrade and presses the button that Confirm finds
 * in the open dialog. From there the tests follow the celebration on the map or in a dialog, the
 * offer to pay with coins for what is missing, and requests with no cost or result. Several use
 * double clicks, as a second click must neither pay twice nor answer a dialog that has just
 * opened.
 */
namespace Velmora.Tests.Screens;

public sealed class CardUpgradeTests
{
    private const UpgradeableType Crew = UpgradeableType.Character;
    private const UpgradeableType Stall = UpgradeableType.Business;

    private static ScreenManager Screens => ScreenManager.Instance;

    [Theory]
    [InlineData(Crew)]
    [InlineData(Stall)]
    public void ADoubleClickUpgradesOnceAndTheMapCelebrates(UpgradeableType kind)
    {
        using var game = GameDriver.StartQuiet();
        game.GrantBusiness(1);
        var card = game.GrantCard(kind, 1, level: 2, cards: 100);
        // Read before the click, because afterwards the card would give the cost of its next
        // level.
        var cost = card.GetUpgradeCosts()!;
        game.Progress.Cola = 500;
        game.OpenGallery(kind);
        game.AskForUpgrade(card);

        game.DoubleClick(Confirm(game));
        Assert.Equal((3, 100 - cost.Card, 500 - cost.Cola), (card.GetCurrentLevel(), card.GetNumberOfOwnedCards(), game.Progress.Cola));
        Assert.Equal(ScreenID.Map, Screens.currentScreenID);
        // First wait for the celebration to appear, then for it to leave full screen; the second
        // condition alone could already hold before it starts.
        game.StepUntil(() => game.VisibleTexts().Contains("Permanent Bonus!"));
        game.StepUntil(() => !Screens.FullScreen);
    }

    // Each costs 10 cards and 30 cola, of which 4 and 10 are owned.
    [Theory]
    [InlineData(Stall, 42)]
    [InlineData(Crew, 44)]
    public void CoinsMakeUpForWhatIsMissingButOnlyThoseThatHaveLanded(UpgradeableType kind, int price)
    {
        // The cost is changed in a copy of the content, and before the game starts, since the game
        // is given that folder at its start.
        using var content = new ContentCopy();
        content.Set("GameData/Config/Core Config", "commonBusinessUpgradeCosts.1.cola", "30");
        using var game = GameDriver.Start(new DriverOptions { ContentFolder = content.Folder });
        var card = game.GrantCard(kind, 1, level: 2, cards: 4);
        Assert.Equal(new UpgradeCost(10, 30), card.GetUpgradeCosts());
        game.Progress.Cola = 10;
        // One coin short of the price, so that the first attempt is refused by the narrowest
        // margin.
        game.UserData.AddCoins(price - 1);
        game.OpenGallery(kind);
        game.AskForUpgrade(card);
        // A stall opens the coin offer at once, whereas a character shows its upgrade dialog first
        // and needs one more confirmation.
        if (kind == Crew)
        {
            game.ClickAndSettle(Confirm(game));
        }

        var buy = Confirm(game);
        // The offer lists what is missing: 10 - 4 = 6 cards and 30 - 10 = 20 cola.
        Assert.Contains(game.VisibleLabels(), label => label.Text == "<sprite=5> x6  <sprite=4> x20");
        Assert.Equal($"<sprite=2> {price}", buy.GetComponentInChildren<Label>()!.Text);
        AssertRefused();

        game.UserData.AddCoins(1);
        // The last coin is now owned, but an offset of -1 marks it as still in flight. The
        // purchase has to be refused until the offset is cleared.
        var flight = CurrencyOffsetService.Instance.AddCurrencyOffset(UserData.Currency.Coins, -1);
        AssertRefused();

        CurrencyOffsetService.Instance.ClearCurrencyOffset(flight);
        game.DoubleClick(buy);
        // The owned 4 cards and 10 cola are spent along with the coins, so everything ends at
        // zero.
        Assert.Equal((3, 0, 0, 0), (card.GetCurrentLevel(), card.GetNumberOfOwnedCards(), game.Progress.Cola, game.UserData.Coins));

        void AssertRefused()
        {
            game.ClickAndSettle(buy);
            var shown = game.VisibleTexts();
            // Texts come in drawing order, so a higher index means nearer the top. A missing
            // message gives -1 and fails too.
            Assert.True(shown.IndexOf("Not Enough Gold Coins") > shown.IndexOf("Cancel"), "The message is drawn over the offer.");
            Assert.Equal(2, card.GetCurrentLevel());
            // The message has to be gone before the next click, which is meant for the offer
            // beneath it.
            game.StepUntil(() => !game.Shows<NotEnoughCoinDialog>());
        }
    }

    [Fact]
    public void ADoubleClickOnRenovateDoesNotAnswerTheDialogThatOpensUnderIt()
    {
        using var game = GameDriver.StartQuiet();
        var cart = game.GrantCard(Stall, 1, cards: 100);
        game.Progress.Cola = 500;
        game.OpenGallery(Stall);
        var renovate = Screens.BusinessScreen.GetBusinessCardItem(1)!.Owner.Find("Unlocked/UpgradeButton")!;
        game.ClickAndSettle(renovate);
        // Opens the dialog once just to learn where its confirm button lies on the screen, then
        // cancels it.
        var point = Screen.FromWorld(Confirm(game).WorldBounds.Center);
        game.ClickAndSettle("Cancel");
        // Puts the renovate button exactly there, so that the second click of a double click falls
        // on the confirm button of the new dialog.
        renovate.Position = Screen.ToWorld(point);

        game.DoubleClick(renovate, framesApart: 7);
        Assert.Equal(1, cart.GetCurrentLevel());
        // The counter-check: a later single tap at the same point does upgrade, which proves that
        // the confirm button lies under it.
        game.Tap(point);
        Assert.Equal(2, cart.GetCurrentLevel());
    }

    [Fact]
    public void ADoubleClickThatOpensTheCoinOfferDoesNotAnswerIt()
    {
        using var game = GameDriver.StartQuiet();
        var bruno = game.GrantCard(Crew, 1);
        // Coins are at hand, so an offer answered by the second click would show in the balance or
        // the level.
        game.UserData.AddCoins(500);
        game.OpenGallery(Crew);
        game.AskForUpgrade(bruno);

        game.DoubleClick(Confirm(game), framesApart: 7);
        Assert.IsType<BuyCharacterUpgradeDialog>(Assert.Single(Scenes.FindComponents<DialogBase>()));
        game.ClickAndSettle("Cancel");
        Assert.Equal((1, 500, false), (bruno.GetCurrentLevel(), game.UserData.Coins, Screens.IsAnyDialogOpen()));
    }

    [Theory]
    [InlineData(Crew, 9, ScreenID.Character, "x1.44")]
    [InlineData(Stall, 5, ScreenID.Business, "x2")]
    public void AnUpgradeOffTheMapIsShownInADialogOverTheGallery(UpgradeableType kind, int id, ScreenID gallery, string newFactor)
    {
        using var game = GameDriver.StartQuiet();
        var card = game.GrantCard(kind, id, cards: 5);
        game.Progress.Cola = 20;
        game.OpenGallery(kind);
        game.AskForUpgrade(card);
        game.DoubleClick(Confirm(game));

        Assert.Equal(gallery, Screens.currentScreenID);

        // The last text is the topmost: the widget must not lie beneath the dialog's panel.
        game.StepUntil(() => game.VisibleTexts()[^1] == newFactor);
        game.ClickAndSettle("Great!");
        // The five cards are spent and the next level asks for ten. The texts are joined so that
        // the count is found even if several labels make it up.
        Assert.Contains("0/10", string.Concat(game.VisibleTexts()));
    }

    [Fact]
    public void AMissingCostOrResultDoesNothing()
    {
        using var game = GameDriver.StartQuiet();
        // At level 10 neither card has a further upgrade for sale, which the dialogs below have to
        // cope with.
        var bruno = (Character)game.GrantCard(Crew, 1, level: 10);
        var cart = (GalleryBusiness)game.GrantCard(Stall, 1, level: 10);
        game.OpenGallery(Stall);
        BusinessService.Instance.OnBusinessUpgrade!(cart, null!);
        Assert.Equal((ScreenID.Business, false), (Screens.currentScreenID, Screens.IsAnyDialogOpen()));

        Offer(DialogID.DialogID_CharacterUpgradeDialog, bruno);
        Offer(DialogID.DialogID_BuyCharacterUpgradeDialog, bruno);
        Offer(DialogID.DialogID_BuyUpgradeBusinessDialog, cart);

        // Generic because the dialog base is typed by its card, which is also why the cards above
        // are cast. The callback fails the test if confirming reports a sale.
        void Offer<TCard>(DialogID id, TCard card) where TCard : CommonUpgradeable
        {
            Screens.ShowDialogSync<UpgradeDialogBase<TCard>>(id, dialog => dialog.Setup(card, _ => Assert.Fail("Nothing is for sale.")));
            game.Play(0.3);
            game.Click(Confirm(game));
            game.PlayWithoutDialogs(0.3);
        }
    }

    /// <summary>
    /// Searches anew on each call, so the same helper serves whichever dialog is open at that
    /// moment.
    /// </summary>
    private static SceneObject Confirm(GameDriver game) => game.ButtonOf<DialogBase>();
}
