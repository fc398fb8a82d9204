/*
 * Checks that the HUD's bottom buttons and currency bars lead to the right screens once the
 * matching feature is unlocked. Unlocks go through EventService and clicks through the driver; the
 * outcome is read from ScreenManager's current screen, the look of the buttons and the open_shop
 * analytics lines.
 */
namespace Velmora.Tests.Ui;

public sealed class HudMenuTests
{
    private static ScreenID Shown => ScreenManager.Instance.currentScreenID;

    [Fact]
    public void ANewGameHasThreeGreyButtonsAndAnUnlockBringsOneToLife()
    {
        using var game = GameDriver.StartQuiet();
        var buttons = Scenes.Find("Canvas/MainHud(Clone)/HudManager/MainBottomLayer/MainBottomForeground")!
            .GetComponentsInChildren<HudMenuButton>();
        Assert.Equal([true, true, true], buttons.Select(IsGrey));
        // The two bars take part because they lead to the store, which is still locked: a tap on
        // any of the five targets must leave the map on show.
        foreach (var target in buttons.Concat<Component>([game.View<CoinBar>(), game.View<ColaBar>()]))
        {
            game.Tap(Screen.FromWorld(target.Owner.WorldBounds.Center));
            Assert.Equal(ScreenID.Map, Shown);
        }

        Assert.False(game.View<MoneyBar>().Owner.Find("Button")!.IsActive);

        EventService.Instance.Unlock(EventType.BUSINESS_GALLERY_UNLOCKED);
        Assert.Equal([true, false, true], buttons.Select(IsGrey));
        game.Click("Stalls");
        Assert.Equal(ScreenID.Business, Shown);

        game.Relaunch();
        // The buttons are searched for again, since the list above belongs to the game before the
        // relaunch. The unlock must have outlived it.
        Assert.Equal([true, false, true], Scenes.FindComponents<HudMenuButton>().Select(IsGrey));
    }

    [Fact]
    public void TheButtonOfTheScreenOnShowIsRaisedAndLeadsBackToTheMap()
    {
        using var game = GameDriver.StartQuiet();
        EventService.Instance.Unlock(EventType.STORE_GALLERY_UNLOCKED);
        EventService.Instance.Unlock(EventType.CHARACTER_GALLERY_UNLOCKED);

        game.ClickAndSettle(game.View<StoreButton>());
        AssertShows(ScreenID.Store);
        game.ClickAndSettle(game.View<CharacterButton>());
        AssertShows(ScreenID.Character);
        game.ClickAndSettle(game.View<CharacterButton>());
        AssertShows(ScreenID.Map);
        game.ClickAndSettle(game.View<CoinBar>());
        AssertShows(ScreenID.Store);
        game.ClickAndSettle(game.View<StoreButton>());
        AssertShows(ScreenID.Map);

        // Three clicks went to store controls but only two opened the store; the last led back to
        // the map and must not be logged.
        Assert.Equal(
            ["open_shop main=icon", "open_shop main=coins"], game.AnalyticsEvents().Where(line => line.StartsWith("open_shop")));
    }

    /// <summary>
    /// ColaBar appears twice because the bar as a whole has to react as well as the button inside
    /// it.
    /// </summary>
    [Theory]
    [InlineData("MainTopLayer/MoneyBar/Button", "cash")]
    [InlineData("MainTopLayer/CoinBar/Button", "coins")]
    [InlineData("MainTopLayer/ColaBar/Button", "colas")]
    [InlineData("MainTopLayer/ColaBar", "colas")]
    [InlineData("MainBottomLayer/MainBottomForeground/StoreButton/FreeboxNotify/ClickArea", "free_box")]
    public void TheBarsAndTheFreeBoxBadgeOpenTheStoreAtTheirSection(string path, string section)
    {
        using var game = GameDriver.StartQuiet();
        var badge = game.View<StoreButton>().Owner.Find("FreeboxNotify")!;
        EventService.Instance.Unlock(EventType.STORE_GALLERY_UNLOCKED);
        Assert.False(badge.IsActive);
        EventService.Instance.Unlock(EventType.STORE_FREE_BOX_UNLOCKED);
        Assert.True(badge.IsActive);

        game.ClickAndSettle(HudManager.Instance.Owner.Find(path)!);

        AssertShows(ScreenID.Store);
        Assert.Equal($"open_shop main={section}", Assert.Single(game.AnalyticsEvents(), line => line.StartsWith("open_shop")));
        Assert.Equal((false, true), (badge.IsActive, game.View<StoreButton>().Owner.Find("RedDot")!.IsActive));
    }

    [Fact]
    public void EachBarScrollsTheStoreToItsOwnRow()
    {
        using var game = GameDriver.StartQuiet();
        game.UnlockAllAndRelaunch();
        var scroll = ScreenManager.Instance.StoreScreen.Owner.GetComponentInChildren<ScrollView>()!;
        foreach (var (bar, row) in new[] { ("CoinBar", "CoinRow0"), ("MoneyBar", "TimeSkipRow"), ("ColaBar", "ColaRow") })
        {
            // Each round starts from the top, where the wanted row is out of sight. From the
            // position left by the previous bar the row might already be showing, and the click
            // would prove nothing.
            scroll.VerticalNormalizedPosition = 1;
            var target = scroll.Content.SelfAndDescendants().Single(item => item.Name == row);
            Assert.False(scroll.Viewport.WorldBounds.Contains(target.Position), $"{row} shows without scrolling.");

            game.Click(HudManager.Instance.Owner.Find($"MainTopLayer/{bar}/Button")!);
            game.Play(1.1);

            Assert.True(scroll.Viewport.WorldBounds.Contains(target.Position), $"{row} is out of sight.");
        }
    }

    private static bool IsGrey(HudMenuButton button) => button.Owner.Find("Icon")!.Require<Image>().Material is { Greyscale: true };

    /// <summary>
    /// Looks at all menu buttons, so a button that stays raised after a switch is caught too. With
    /// the store on show its background is at 1.2 and the others are at 1; on the map, which has no
    /// button here, all are at 1.
    /// </summary>
    private static void AssertShows(ScreenID screen)
    {
        Assert.Equal(screen, Shown);
        Assert.All(
            Scenes.FindComponents<HudMenuButton>(),
            button => Assert.Equal(button.ScreenId == screen ? 1.2f : 1, button.Owner.Find("Background")!.LocalScale.X));
    }
}
