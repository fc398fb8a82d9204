/*
 * Checks the store's sections: the gold and free boxes, time skips, coins, cola and the one-time
 * offer, along with the currency bars that lead to them and the message for missing coins. The
 * constructor grants a stall and relaunches with everything unlocked, so the tests begin with a
 * usable store. Purchases go through the real confirmation dialogs, often with a double click to
 * prove that nothing is charged or paid twice. One test instead builds a store screen by hand to
 * control its catalogue and its lifetime.
 */
namespace Velmora.Tests.Screens;

public sealed class StoreTests : IDisposable
{
    private const string LackCoins = "Not Enough Gold Coins";
    private const string FreeBoxButton = "freeStoreItem/ActionButton";

    private readonly GameDriver _game = GameDriver.StartQuiet();

    public StoreTests()
    {
        _game.GrantBusiness(1);
        _game.UnlockAllAndRelaunch();
    }

    private static ScreenID Shown => ScreenManager.Instance.currentScreenID;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGoldBoxCostsSeventyCreditsNothingBeforeTheTapAndSurvivesQuitting()
    {
        // One coin below the price of 70, so the refusal is tested at its boundary.
        _game.UserData.AddCoins(69);
        _game.OpenStore();
        ConfirmGoldBox();
        Assert.Contains(LackCoins, _game.VisibleTexts());
        Assert.Equal((69, false), (_game.UserData.Coins, _game.Shows<OrvoBoxDialog>()));

        // The wait outlasts the message, which would otherwise still be up at the second attempt.
        _game.Play(2);
        _game.UserData.AddCoins(1);
        var before = Belongings();
        ConfirmGoldBox();
        // The price is taken at once, but the contents are not handed over until the box is
        // tapped.
        Assert.Equal((0, before), (_game.UserData.Coins, Belongings()));
        Assert.Single(Scenes.FindComponents<OrvoBoxDialog>());

        // Relaunching with the box unopened must turn the price into a claim, which then succeeds
        // with no coins left.
        _game.UnlockAndRelaunch();
        _game.OpenStore();
        Assert.Equal("Claim", TextOf("goldStoreItem/ActionButton"));
        ConfirmGoldBox();
        _game.EmptyBox();
        Assert.True(Belongings() > before);
        Assert.Equal("<sprite=2>70", TextOf("goldStoreItem/ActionButton"));
    }

    [Fact]
    public void TheFreeBoxCountsDownAndComesBackByItself()
    {
        _game.OpenStore();
        _game.ClickInStore(FreeBoxButton);
        _game.EmptyBox();
        _game.PlayWithoutDialogs(10);
        ScreenManager.Instance.ScrollToFreeBox();
        _game.Play(1);
        var first = TextOf("freeStoreItem/ProgressBar");
        // A click during the countdown must not open a box, while the changed label below shows
        // that the timer is running.
        _game.ClickInStore(FreeBoxButton);
        _game.Play(1);
        Assert.StartsWith("3h59m", first);
        Assert.NotEqual(first, TextOf("freeStoreItem/ProgressBar"));
        Assert.False(_game.Shows<OrvoBoxDialog>());

        // The whole countdown passes in one step, and the label must return to free without the
        // store being reopened.
        _game.Step(TimeSpan.FromHours(FreeBox.CountDownHours));
        _game.PlayWithoutDialogs(1);
        Assert.Equal("FREE", TextOf("freeStoreItem/ProgressBar"));
    }

    [Fact]
    public void AnUntrustedClockIsCheckedOnceHoweverOftenTheFreeBoxIsTapped()
    {
        _game.OpenStore();
        // The date has moved by an hour and the server cannot be reached, so the tap has to end in
        // an error message instead of a box.
        _game.Clock.ShiftDate(TimeSpan.FromHours(1));
        _game.Server.Stop();
        _game.ClickInStore(FreeBoxButton);
        Assert.Contains("Error contacting the server. Please try again later.", _game.VisibleTexts());
        _game.ClickAndSettle("Ok");

        // The driver lets every request finish between two frames, so both presses are made within one.
        _game.Server.Recover();
        var button = _game.StoreItem(FreeBoxButton).Require<UIButtonPro>();
        button.Press();
        button.Press();
        _game.Play(1);
        Assert.Single(Scenes.FindComponents<OrvoBoxDialog>());
    }

    [Fact]
    public void ATimeSkipIsLockedUntilAStallRunsByItselfAndThenPaysItsHoursOnce()
    {
        _game.OpenStore();
        // No stall is automated yet, so the row is hidden; it is active after the grant and a
        // reopening of the store.
        Assert.False(_game.StoreItem("TimeSkipRow").IsActive);
        _game.ClickAndSettle(ScreenManager.Instance.StoreScreen.Owner.Find("Header/CloseButton")!);
        _game.GrantAutomatedBusiness(1);
        _game.UserData.AddCoins(250);
        _game.OpenStore();

        _game.ClickInStore("TimeSkipRow/_timeSkip1");
        _game.DoubleClick(_game.ButtonOf<ConfirmPurchaseDialog>());
        Assert.Contains("4 Hours Later...", _game.VisibleTexts());
        // Cash is read only once the claim dialog is open, which leaves out what was earned
        // before.
        var (cash, revenue) = (_game.UserData.Cash, BusinessService.Instance.BusinessesPerSecondRevenue);
        _game.DoubleClick(_game.ButtonOf<TimeSkipClaimDialog>());

        // Dividing by the revenue per second gives seconds of income: four hours are 14,400, with
        // ten more for ordinary earnings meanwhile. A second payout would give about 28,800.
        Assert.InRange((_game.UserData.Cash - cash) / revenue, 4 * 3600, 4 * 3600 + 10);
        Assert.Equal((150, ScreenID.Map), (_game.UserData.Coins, Shown));
    }

    [Fact]
    public void BoughtCoinsCannotBeSpentWhileTheyFly()
    {
        _game.OpenStore();
        _game.ClickInStore("CoinRow0/_coin80");
        _game.ClickAndSettle("Cancel");
        Assert.Equal(0, _game.UserData.Coins);

        _game.ClickInStore("CoinRow0/_coin80");
        _game.Click("Buy");
        _game.Step();
        _game.Click(_game.StoreItem("ColaRow/_cola250"));
        _game.Play(0.2);
        _game.Click(_game.ButtonOf<ConfirmPurchaseDialog>());
        // The 80 coins are already in the user data, but an order placed during their flight is
        // refused and nothing is deducted. After three seconds the same order succeeds and leaves
        // 30.
        Assert.Equal((80, 0, true), (_game.UserData.Coins, _game.UserData.Cola, _game.Shows<NotEnoughCoinDialog>()));

        _game.Play(3);
        _game.ClickInStore("ColaRow/_cola250");
        _game.DoubleClick(_game.ButtonOf<ConfirmPurchaseDialog>());
        Assert.Equal((30, 250), (_game.UserData.Coins, _game.UserData.Cola));
    }

    [Fact]
    public void TheColaOfferIsSoldOnceAndTheListClosesUpBehindIt()
    {
        _game.OpenStore();
        var top = _game.StoreItem("ColaOffer").WorldBounds.Max.Y;
        _game.ClickInStore("ColaOffer/BuyButton");
        _game.ClickAndSettle("Buy");
        _game.DoubleClick(_game.ButtonOf<ColaClaimDialog>("Button"));

        Assert.Equal((3000, false), (_game.UserData.Cola, _game.StoreItem("ColaOffer").IsActive));
        // The title below takes over the exact top edge of the sold offer, so no gap remains in
        // the list.
        Assert.Equal(top, _game.StoreItem("CardTradeTitle").WorldBounds.Max.Y, 0.01);
    }

    [Theory]
    [InlineData(typeof(MoneyBar), "TimeSkipRow/_timeSkip0")]
    [InlineData(typeof(ColaBar), "ColaRow/_cola250")]
    [InlineData(typeof(CoinBar), "CoinRow0/_coin80")]
    public void ACurrencyBarBringsItsSectionIntoReach(Type bar, string card)
    {
        // The time skip row only exists for the player once a stall is automated, so the first
        // case depends on this grant.
        _game.GrantAutomatedBusiness(1);
        _game.Click(Scenes.FindComponents<HUDCurrencyBar>().Single(bar.IsInstanceOfType).Owner.Find("Button")!);
        // The card is out of reach right after the click, which proves that the later success
        // comes from the scroll.
        Assert.False(_game.CanClick(_game.StoreItem(card)));
        _game.Play(1.2);
        Assert.True(_game.CanClick(_game.StoreItem(card)));
    }

    [Fact]
    public void ASecondMessageReplaysTheFirstOnTopAndItClosesByItself()
    {
        NotEnoughCoinDialog.ShowDialog(LackCoins);
        _game.Play(1.2);
        ToastDialog.ShowToast("ERROR", "In between", "Ok");
        // The same dialog is reused with the new text, must rise above the toast and must start
        // its time afresh. It is still there 2.4 seconds after the first call, yet gone 1.9
        // seconds after the second.
        NotEnoughCoinDialog.ShowDialog("Not Enough Cola");
        _game.Play(1.2);

        var message = Assert.Single(Scenes.FindComponents<NotEnoughCoinDialog>()).Owner;
        var label = message.GetComponentInChildren<Label>()!;
        Assert.Equal("Not Enough Cola", label.Text);
        Assert.True(_game.Run.Input.HitTest(Screen.FromWorld(label.Owner.Position))!.Owner.IsWithin(message));
        _game.Play(0.7);
        Assert.False(_game.Shows<NotEnoughCoinDialog>());
    }

    [Fact]
    public void AbsentListsBuildAnEmptySectionAndADestroyedStoreLetsGoOfTheFreeBox()
    {
        var catalogue = DataManager.Instance.OrvoRemoteConfig.bonus_config;
        (catalogue.time_skip, catalogue.buy_colas, catalogue.buy_coins) = (null!, null!, null!);
        var box = ShopService.Instance.CreateFreeBoxIfNotExist()!;
        // Delegates are immutable, so this keeps the listeners from before the store subscribes
        // and can be compared with those left after its destruction.
        var listeners = box.OnFreeBoxAvailableStateChanged;
        var store = Resources.Require<SceneObject>("Prefabs/Screens/StoreScreen").Instantiate(ScreenManager.Instance.Owner)
            .Require<StoreScreen>();
        store.Initialize();
        store.OnScreenEnter();

        var scrolled = false;
        // With the time skip list absent there is no section to reach, but the callback must still
        // be run.
        store.ScrollToTimeSkip(() => scrolled = true);
        store.Owner.DestroyNow();
        Assert.True(scrolled);
        Assert.Equal(listeners, box.OnFreeBoxAvailableStateChanged);
    }

    [Fact]
    public void TitlesRoundToWholeDaysAndKnowOnlyTheirOwnSizes()
    {
        static string Title(BaseStoreItem item, StoreCardType type) =>
            new StoreCardViewModel(item, type, new SceneObject("Card")).Title;

        // 36 hours are a day and a half and become "1 Day", so the fraction is dropped. Plural
        // titles end in an exclamation mark, singular ones do not.
        Assert.Equal(
            ["Skip 1 Hour", "Skip 4 Hours!", "Skip 1 Day", "Skip 2 Days!"],
            ((int[])[1, 4, 36, 48]).Select(hours => Title(new TimeSkipConsumable { skip_hours = hours }, StoreCardType.TimeSkip)));
        // Type 4 has no size word of its own, which leaves only the suffix with its leading space.
        Assert.Equal(" Pack", Title(new ColaConsumable { type = 4 }, StoreCardType.Cola));
    }

    /// <summary>
    /// Adds cola, owned cards and levels into one figure that has no unit and only serves to
    /// compare before and after. Cash and coins are left out, so income and payments do not move
    /// it.
    /// </summary>
    private static double Belongings() =>
        Player.Data.Cola + CharacterService.Instance.AllCharacters.Sum(card => card.GetNumberOfOwnedCards() + card.GetCurrentLevel());

    private string TextOf(string path) => _game.StoreItem(path).GetComponentInChildren<Label>()!.Text;

    /// <summary>
    /// The double click on the preview's button is deliberate: callers check that it costs one
    /// price and opens one box. A box already paid for is claimed by the same path.
    /// </summary>
    private void ConfirmGoldBox()
    {
        _game.ClickInStore("goldStoreItem/ActionButton");
        _game.DoubleClick(_game.ButtonOf<OrvoBoxPreviewDialog>());
    }
}
