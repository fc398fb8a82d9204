using OrvoAdsDemo;

namespace Velmora.Harness;

public partial class GameDriver
{
    /// <summary>The ads test scene, started again after these formats and networks were switched on by hand.</summary>
    public static GameDriver StartAdsTest(params string[] switches)
    {
        var game = new GameDriver(new DriverOptions { FirstScene = TestAds.SceneName });
        game.Step();
        foreach (var name in switches)
        {
            game.Click(Scenes.FindComponents<Toggle>().Single(toggle => toggle.Owner.Name == name));
        }

        game.Relaunch(wait: false);
        game.Play(1);
        return game;
    }
}
