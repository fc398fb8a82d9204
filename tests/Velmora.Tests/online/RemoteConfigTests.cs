using OrvoVideoAds;

namespace Velmora.Tests.Online;

/// <summary>The remote configuration as a careless server writes it, read at a real login.</summary>
public sealed class RemoteConfigTests
{
    private const string Management = "video_config.management_config.";

    [Theory]
    [InlineData(Management + "cap_reset_interval", "900.0", 900, null)]
    [InlineData(Management + "cap_reset_interval", "9e2", 900, null)]
    [InlineData(Management + "cap_reset_interval", "\" 900\"", 900, null)]
    [InlineData(Management + "platform_cache_count", "\"5\"", 600, null)]
    [InlineData(Management + "cap_reset_interval", "900.5", null, "video_config")]
    [InlineData(Management + "cap_reset_interval", "\"abc\"", null, "video_config")]
    [InlineData(Management + "platform_cache_count", "3000000000", null, "video_config")]
    [InlineData("interstitial_ads_config.management_config.platform_cache_count", "[5]", 600, "interstitial_ads_config")]
    [InlineData("bonus_config.time_skip.0.need_coins", "\"3O\"", 600, "bonus_config")]
    public void AWholeNumberIsReadInAnyFormAndAnUnreadableValueCostsOnlyItsSection(
        string place, string value, int? capInterval, string? lostSection)
    {
        using var content = new ContentCopy();
        content.Set("Local/remote_config", place, value);

        using var game = GameDriver.StartQuiet(options: new DriverOptions { ContentFolder = content.Folder });
        game.Play(2);

        Assert.True(game.Shows<MapScreen>());
        Assert.Equal(capInterval, OrvoVideoAdsHelper.Instance.ConfigModel?.management_config?.cap_reset_interval);
        Assert.Equal(
            (capInterval is not null, lostSection != "interstitial_ads_config"),
            (AdsMediationService.Instance.CanShowVideoAd, AdsMediationService.Instance.CanShowInterstitialAd));
        var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("remote configuration"));
        Assert.Equal(lostSection is null ? [] : [lostSection], warnings.Select(entry => entry.Message.Split(' ')[1]));
    }
}
