/*
 * Runs typed commands in the GM dialog, saves the log console they fill, and then steps through
 * the artwork of the developer scene. Debug mode is switched on in the start callback, before any
 * of the tools is used.
 */
using Velmora.DevTools;

namespace Velmora.Harness;

/// <summary>The GM dialog, the log console with the developer scene, and the artwork stepper.</summary>
public sealed class DevtoolsShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartQuiet(_ => DebugManager.Instance.IsDebug = true);
        game.OpenGmConsole();
        game.TypeGmCommand("money 5 2");
        game.TypeGmCommand("help");
        Save(game, "commands");

        Array.ForEach(["track 1", "bossfight"], game.TypeGmCommand);
        game.Click(game.View<GMButton>());
        ScreenManager.Instance.NewGoalQueue.Clear();
        game.PlayWithoutDialogs(6);
        Save(game, "console");

        // Hidden so that the console does not cover the artwork.
        game.View<ConsoleView>().SetActive(false);
        Resources.Require<SceneObject>(Test.TemplatePath).Instantiate(ScreenManager.Instance.RootCanvas.Owner);
        game.Step();
        // Clicks seven times, for 0 to 6 inclusive.
        for (var level = 0; level <= 6; level++)
        {
            game.Click("Next level");
        }

        Save(game, "artwork");
    }
}
