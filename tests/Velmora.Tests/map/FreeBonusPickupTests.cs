/*
 * Jumps to a chapter where a free bonus waits on the map and follows it until the player declines.
 * While it waits, it has a registered notification and stands on one of the road's bonus spots;
 * declining must remove both pickup and notification, leave cola unchanged and end the bonus's
 * availability.
 */
namespace Velmora.Tests.Map;

public sealed class FreeBonusPickupTests : MapTest
{
    private const string Key = "freebonus";

    [Fact]
    public void ThePickupIsPointedAtWhileItWaitsAndADeclineTakesItAwayWithNothingPaid()
    {
        // Jumping leaves the player without the cards that some goal rewards are drawn from.
        Game.ExpectError("Empty RewardInfo");
        Game.JumpToChapter(4);
        Game.PlayWithoutDialogs(2);
        var arrows = Game.Map.MapNotificationsPanel;
        var pickup = Game.View<FreebonusDisplay>().Owner;
        Assert.True(arrows.IsNotificationRegistered(Key));
        Assert.Contains(Game.Map.MapRoad.FreebonusPos, spot => Vector2.Distance(spot.Position, pickup.Position) < 0.01f);

        // Hiding the add-ons must not use up the bonus, so showing them brings the same pickup
        // back.
        Screens.HideMapAddOns();
        Assert.False(pickup.IsActive);
        Screens.ShowMapAddOns();
        Assert.True(pickup.IsActive);

        var cola = Game.Progress.Cola;
        Game.ScrollTo(pickup.Find("RenderRoot")!);
        Game.ClickAndSettle(pickup.Find("RenderRoot")!);
        Game.ClickAndSettle("No Thanks");

        Assert.Equal((false, false, cola), (pickup.IsActive, arrows.IsNotificationRegistered(Key), Game.Progress.Cola));
        Assert.False(FreeBonusService.Instance.IsFreeBonusAvailable);
    }
}
