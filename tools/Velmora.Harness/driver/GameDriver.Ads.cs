using OrvoAdsDemo;
using Velmora.LocalSdks;

namespace Velmora.Harness;

// Videos and the ads test scene.
public partial class GameDriver
{
    /// <summary>The ads test scene, started again after these formats and networks were switched on by hand.</summary>
    public static GameDriver StartAdsTest(params string[] switches) => StartAdsTest(new DriverOptions(), switches);

    /// <summary>The same, with these options for the rest.</summary>
    public static GameDriver StartAdsTest(DriverOptions options, params string[] switches)
    {
        var game = new GameDriver(options with { FirstScene = TestAds.SceneName });
        game.Step();
        foreach (var name in switches)
        {
            game.Click(Scenes.FindComponents<Toggle>().Single(toggle => toggle.Owner.Name == name));
        }

        game.Relaunch(wait: false);
        game.Play(1);
        return game;
    }

    /// <summary>Waits for a video to take the screen, and then for its end and the game's answer to it.</summary>
    public void SitThroughVideo(bool skip = false)
    {
        StepUntil(() => Run.Takeover != null);
        if (skip)
        {
            Step();
            Click("Skip");
        }

        StepUntil(() => Run.Takeover == null);
        Settle();
    }

    /// <summary>Makes every ad network take this long over a load. Call it before the first frame.</summary>
    public void DelayAds(float seconds)
    {
        Run.MakeCurrent();
        foreach (var placement in HouseAdCatalogue.Current.Networks.Values.SelectMany(network => network.Values))
        {
            placement.Delay = seconds;
        }
    }
}
