/*
 * Exercises the special deal from its button on the map through its dialog to purchase, countdown
 * and expiry. The constructor brings a game to the point where the deal is active and its dialog
 * open, and xUnit builds a new instance for each case, so the tests start from that same state and
 * Dispose ends the game. Shown turns a countdown label into a time span, which lets the dialog and
 * the button be compared with real elapsed time.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Tests.Screens;

public sealed class SpecialDealViewTests : IDisposable
{
    private const int DealCoins = 150;

    private readonly GameDriver _game = GameDriver.StartQuiet();

    // The first deal comes with Chico, in chapter 3; here he arrives while the store is open.
    public SpecialDealViewTests()
    {
        _game.GrantBusiness(1);
        _game.UnlockAllAndRelaunch();
        _game.JumpToChapter(3);
        _game.PlayWithoutDialogs(2);
        _game.OpenStore();
        _game.GrantCard(UpgradeableType.Character, 7, cards: 1);
        // The deal must not show itself over the store; its button is only looked for after the
        // store has closed and some time has passed.
        Assert.False(_game.Shows<SpecialDealButton>());
        ScreenManager.Instance.StoreScreen.CloseStoreScreen();
        _game.PlayWithoutDialogs(8);
        _game.ClickAndSettle(_game.View<SpecialDealButton>().Owner.Find("Button")!);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACancelledPurchaseKeepsTheOfferAndAPaidOneOpensItsBox()
    {
        Assert.Contains("US $5.99 Value For", _game.VisibleTexts());
        Assert.Equal(3, Scenes.FindComponents<SpecialDealCardItem>().Count());
        _game.ClickAndSettle("Get");
        _game.ClickAndSettle("Cancel");
        // Both clicks fall without a frame between them, so a dialog that reacted twice would
        // leave a second purchase prompt behind after the first is confirmed.
        _game.DoubleClick(_game.ButtonOf<SpecialDealDialog>(), framesApart: 0);
        _game.ClickAndSettle("Buy");
        Assert.DoesNotContain("Buy", _game.VisibleTexts());
        // The coins are part of the box and are still at zero here; emptying it below credits
        // them.
        Assert.Equal((0, false), (_game.UserData.Coins, _game.Shows<SpecialDealDialog>()));

        _game.EmptyBox();

        Assert.Equal((DealCoins, false), (_game.UserData.Coins, _game.Shows<SpecialDealButton>()));
    }

    // The server's clock, in minutes against the true time, over two periodic synchronisations: the dialog is open over the
    // step, and the button shows over the correction.
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(60, 0)]
    public void TheCountdownKeepsItsTimeWhenTheServersClockStepsAndIsPutRight(int first, int second)
    {
        // The countdown and the real time are read together as a base. If 4h0m0s were left and 90
        // seconds passed, 3h58m30s would be expected, whatever the server's clock says.
        var (left, since) = (Shown(_game.View<SpecialDealDialog>()), Time.Real);
        TimeSpan Expected() => left - TimeSpan.FromSeconds(Time.Real - since);

        Sync(first);
        // The labels show whole seconds, hence the tolerance of one.
        Assert.Equal(Expected().TotalSeconds, Shown(_game.View<SpecialDealDialog>()).TotalSeconds, tolerance: 1);
        _game.ClickAndSettle(_game.ButtonOf<SpecialDealDialog>("CloseButton"));
        Assert.False(_game.Shows<SpecialDealDialog>());
        Assert.Equal(Expected().TotalSeconds, Shown(_game.View<SpecialDealButton>()).TotalSeconds, tolerance: 1);

        Sync(second);
        Assert.Equal(Expected().TotalSeconds, Shown(_game.View<SpecialDealButton>()).TotalSeconds, tolerance: 1);

        void Sync(int minutes)
        {
            _game.Server.ClockShift = TimeSpan.FromMinutes(minutes);
            // Playing for a full synchronisation interval makes the game pick up the shifted
            // clock.
            _game.Play(TimerService.SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnExpiredDealIsNotSoldButOneAlreadyPaidForStillOpens(bool paid)
    {
        if (paid)
        {
            // The purchase goes through the service instead of the dialog's own button, so the
            // dialog stays open and its button can still be pressed after the deal has run out.
            SpecialDealService.Instance.PurchaseSpecialDeal(SpecialDealService.Instance.CurActiveSpecialDealItem!, null);
            _game.Step();
            _game.ClickAndSettle("Buy");
        }

        // Five hours pass in a single step, beyond the end of the deal.
        _game.Step(TimeSpan.FromHours(5));
        _game.Play(1);
        Assert.Contains("0s", _game.VisibleTexts());
        _game.ClickAndSettle("Get");

        Assert.DoesNotContain("Buy", _game.VisibleTexts());
        Assert.Equal((paid, !paid), (_game.Shows<OrvoBoxDialog>(), _game.VisibleTexts().Contains("Not Available Anymore")));
    }

    private TimeSpan Shown(Component view)
    {
        // The pattern needs hours, minutes and seconds, so a bare "0s" does not match. Single
        // throws unless exactly one label in the view is a countdown.
        var time = _game.TextsOf(view).Select(text => Regex.Match(text, @"^(\d+)h(\d+)m(\d+)s$")).Single(match => match.Success);
        int Part(int group) => int.Parse(time.Groups[group].Value, CultureInfo.InvariantCulture);
        return new TimeSpan(Part(1), Part(2), Part(3));
    }
}
