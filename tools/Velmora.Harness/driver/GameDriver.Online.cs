using System.Text.Json.Nodes;

namespace Velmora.Harness;

// Analytics and feedback.
public partial class GameDriver
{
    /// <summary>Every event that reached the analytics SDK on this device, as "name key=value".</summary>
    public List<string> AnalyticsEvents() =>
        [.. File.ReadLines(Path.Combine(DataFolder, "sdk-logs", "analytics.log"))
            .Select(line => line.Split(" event ")).Where(parts => parts.Length == 2).Select(parts => parts[1])];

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
}
