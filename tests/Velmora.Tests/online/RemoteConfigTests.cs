/*
 * Writes one bad value into a copy of the content's remote configuration, starts the game on it
 * and checks how far the damage spreads. The first test covers how numbers are read: a readable
 * form is accepted, and an unreadable one costs the section or row that holds it. The second
 * covers values out of range by buying everything still on offer and comparing the totals. Both
 * read the lost place from the logged warnings, whose second word is its path.
 */
using OrvoVideoAds;

namespace Velmora.Tests.Online;

/// <summary>The remote configuration as a careless server writes it, read at a real login.</summary>
public sealed class RemoteConfigTests
{
    private const string Management = "video_config.management_config.";

    /// <summary>
    /// A capInterval of null means that video_config was lost, and 600 is what the content holds
    /// when another place is changed. 900.0 and 9e2 are whole numbers and are read as 900, while
    /// 900.5 is refused. 3000000000 is whole but beyond a 32-bit integer, and "3O" ends in a
    /// letter.
    /// </summary>
    [Theory]
    [InlineData(Management + "cap_reset_interval", "900.0", 900, null)]
    [InlineData(Management + "cap_reset_interval", "9e2", 900, null)]
    [InlineData(Management + "cap_reset_interval", "\" 900\"", 900, null)]
    [InlineData(Management + "platform_cache_count", "\"5\"", 600, null)]
    [InlineData(Management + "cap_reset_interval", "900.5", null, "video_config")]
    [InlineData(Management + "cap_reset_interval", "\"abc\"", null, "video_config")]
    [InlineData(Management + "platform_cache_count", "3000000000", null, "video_config")]
    [InlineData("interstitial_ads_config.management_config.platform_cache_count", "[5]", 600, "interstitial_ads_config")]
    [InlineData("bonus_config.time_skip.0.need_coins", "\"3O\"", 600, "bonus_config.time_skip.0")]
    public void AWholeNumberIsReadInAnyFormAndAnUnreadableValueCostsOnlyItsSection(
        string place, string value, int? capInterval, string? lostSection)
    {
        using var content = new ContentCopy();
        content.Set("Local/remote_config", place, value);

        using var game = GameDriver.StartQuiet(options: new DriverOptions { ContentFolder = content.Folder });
        game.Play(2);

        Assert.True(game.Shows<MapScreen>());
        Assert.Equal(capInterval, OrvoVideoAdsHelper.Instance.ConfigModel?.management_config?.cap_reset_interval);
        // Each kind of ad depends on its own section, so losing one must leave the other
        // available.
        Assert.Equal(
            (capInterval is not null, lostSection != "interstitial_ads_config"),
            (AdsMediationService.Instance.CanShowVideoAd, AdsMediationService.Instance.CanShowInterstitialAd));
        var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("remote configuration"));
        Assert.Equal(lostSection is null ? [] : [lostSection], warnings.Select(entry => entry.Message.Split(' ')[1]));
    }

    /// <summary>
    /// Buys every time skip and cola pack on offer: each costs coins and pays, and together they cost what the rows left ask and
    /// give what they say, whatever the value that cost another row or the free bonus.
    /// </summary>
    [Theory]
    [InlineData("time_skip.0.need_coins", "-30", "time_skip.0")]
    [InlineData("time_skip.0.skip_hours", "-5", "time_skip.0")]
    [InlineData("time_skip.2.skip_hours", "2147483647", "time_skip.2")]
    [InlineData("time_skip.1.skip_hours", "\"4h\"", "time_skip.1")]
    [InlineData("buy_colas.0.need_coins", "-50", "buy_colas.0")]
    [InlineData("buy_colas.1.reward_colas", "-1200", "buy_colas.1")]
    [InlineData("free_bonus.reward_cola_amount", "-40", "free_bonus")]
    [InlineData("free_bonus.reward_cola_amount", "40.5", "free_bonus")]
    public void AValueOutOfItsRangeCostsOnlyItsRowAndNothingIsSoldForNothing(string place, string value, string lost)
    {
        const int Coins = 5000;
        using var content = new ContentCopy();
        content.Set("Local/remote_config", "bonus_config." + place, value);
        using var game = GameDriver.StartQuiet(options: new DriverOptions { ContentFolder = content.Folder });
        game.GrantBusiness(1);
        game.UnlockAllAndRelaunch();
        game.GrantAutomatedBusiness(1);
        // Taken after the bad row has been dropped, so the totals expected below are sums over the
        // rows that remain.
        var catalogue = DataManager.Instance.OrvoRemoteConfig.bonus_config;
        var (skips, packs) = (catalogue.time_skip, catalogue.buy_colas);
        game.UserData.AddCoins(Coins);
        var cola = game.UserData.Cola;

        for (var index = 0; index < skips.Length; index++)
        {
            game.OpenStore();
            // Time skip cards are named by their position among the remaining rows, cola cards by
            // the amount they give.
            Buy($"TimeSkipRow/_timeSkip{index}", () => game.DoubleClick(game.ButtonOf<TimeSkipClaimDialog>()));
        }

        game.OpenStore();
        foreach (var pack in packs)
        {
            Buy($"ColaRow/_cola{pack.reward_colas}", () => game.Play(3));
        }

        // Every button is double-clicked, so a second click that charged again would break this
        // sum.
        Assert.Equal(Coins - skips.Sum(skip => skip.need_coins) - packs.Sum(pack => pack.need_coins), game.UserData.Coins);
        Assert.Equal(cola + packs.Sum(pack => pack.reward_colas), game.UserData.Cola);
        // The content has three rows of each kind, and only the damaged kind comes down to two.
        Assert.Equal((lost.StartsWith("time_skip") ? 2 : 3, lost.StartsWith("buy_colas") ? 2 : 3), (skips.Length, packs.Length));
        Assert.Equal(lost != "free_bonus", FreeBonusService.Instance.IsFreeBonusAvailable);
        var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("remote configuration"));
        // The configuration is read again at the relaunch and may warn again, hence Distinct.
        Assert.Equal(["bonus_config." + lost], warnings.Select(entry => entry.Message.Split(' ')[1]).Distinct());

        // Checks each purchase by itself, because opposite errors in two rows could cancel out in
        // the totals. A price of -30, for example, would raise the coins and fail here.
        void Buy(string card, Action claim)
        {
            var (coins, cola, cash) = (game.UserData.Coins, game.UserData.Cola, game.UserData.Cash);
            game.ClickInStore(card);
            game.DoubleClick(game.ButtonOf<ConfirmPurchaseDialog>());
            claim();
            Assert.True(game.UserData.Coins < coins, $"{card} costs nothing.");
            Assert.True(game.UserData.Cola >= cola && game.UserData.Cash >= cash, $"{card} takes what it should give.");
        }
    }
}
