/*
 * Walks through the ads test scene in one game, taking a video ad, an interstitial and the debug
 * log in turn. Each ad is closed or skipped before the next button is clicked, and the waits pick
 * the moment shown.
 */
namespace Velmora.Harness;

/// <summary>The ads test scene, a test ad and the ad debug log.</summary>
public sealed class AdsShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartAdsTest("video", "interstitial", "fb_an", "admob", "vungle", "unity");
        Save(game, "test-scene");

        game.Click("Play video");
        SaveAfter(game, 1.6, "video");
        SaveAfter(game, 4, "video-end");
        game.Click("Close");

        game.Click("Show interstitial");
        SaveAfter(game, 2.2, "interstitial");
        game.Click("Skip");

        game.Click("Debug log");
        game.Step();
        Save(game, "log");
        game.Click("Config");
        game.Click(Scenes.Find("StageDropdown")!);
        Save(game, "log-config");
    }
}
