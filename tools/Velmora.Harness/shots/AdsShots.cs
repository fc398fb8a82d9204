namespace Velmora.Harness;

/// <summary>The ads test scene, a test ad and the ad debug log.</summary>
public sealed class AdsShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartAdsTest("video", "interstitial", "fb_an", "admob", "vungle", "unity");
        Save(game, "test-scene");

        game.Click("Play video");
        game.Play(1.6);
        Save(game, "video");
        game.Play(4);
        Save(game, "video-end");
        game.Click("Close");

        game.Click("Show interstitial");
        game.Play(2.2);
        Save(game, "interstitial");
        game.Click("Skip");

        game.Click("Debug log");
        game.Step();
        Save(game, "log");
        game.Click("Config");
        game.Click(Scenes.Find("StageDropdown")!);
        Save(game, "log-config");
    }
}
