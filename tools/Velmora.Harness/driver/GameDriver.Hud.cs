using System.Text.Json.Nodes;
using Velmora.LocalSdks;

namespace Velmora.Harness;

// What the HUD and the dialogs behind it need of the device and its services.
public partial class GameDriver
{
    /// <summary>A new game that does not open dialogs of its own accord to introduce its first goals.</summary>
    /// <param name="prepare">Runs before the first frame.</param>
    public static GameDriver StartQuiet(Action<GameDriver>? prepare = null)
    {
        var game = new GameDriver();
        prepare?.Invoke(game);
        game.WaitUntilRunning();
        game.Step();
        ScreenManager.Instance.NewGoalQueue.Clear();
        foreach (var goal in GoalService.Instance.ActiveGoalSubItems)
        {
            game.Progress.UiDisplayer.NewGoalDisplayerData.OnShowNewGoalDialog(goal.GoalItemConfig.GoalID);
        }

        return game;
    }

    /// <summary>Every event that reached the analytics SDK on this device, as "name key=value".</summary>
    public List<string> AnalyticsEvents() =>
        [.. File.ReadLines(Path.Combine(DataFolder, "sdk-logs", "analytics.log"))
            .Select(line => line.Split(" event ")).Where(parts => parts.Length == 2).Select(parts => parts[1])];

    /// <summary>The first view of that class on the screen.</summary>
    public T View<T>() where T : Component
    {
        Run.MakeCurrent();
        return Scenes.FindComponent<T>() ?? throw new DriverException($"No {typeof(T).Name} is showing.");
    }

    public bool Shows<T>() where T : Component
    {
        Run.MakeCurrent();
        return Scenes.FindComponent<T>() != null;
    }

    /// <summary>Clicks, and waits for the dialog that this opens or closes to come to rest.</summary>
    public void ClickAndSettle(Component target) => ClickAndSettle(target.Owner);

    /// <inheritdoc cref="ClickAndSettle(Component)"/>
    public void ClickAndSettle(SceneObject target)
    {
        Click(target);
        Settle();
    }

    /// <inheritdoc cref="ClickAndSettle(Component)"/>
    public void ClickAndSettle(string text)
    {
        Click(text);
        Settle();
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

    public void OpenFeedback()
    {
        ClickAndSettle(View<SettingButton>());
        ClickAndSettle("Feedback");
    }

    public void SendFeedback(string message)
    {
        Click(View<TextField>());
        Type(message);
        ClickAndSettle("Send");
    }

    /// <summary>Answers the player's feedback as a developer does: in the server's file.</summary>
    public void ReplyToFeedback(string message)
    {
        var path = Path.Combine(Server.Options.StorageDirectory, "feedback.json");
        var conversations = JsonNode.Parse(File.ReadAllText(path))!;
        conversations[UserData.UserId]!.AsArray().Add(new JsonObject { ["message"] = message, ["message_type"] = "reply" });
        File.WriteAllText(path, conversations.ToJsonString());
    }

    private void Settle() => Play(2 * DialogBase.WINDOW_OPEN_ANIMATION_DURATION);
}
