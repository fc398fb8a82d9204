using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Harness;

/// <summary>The guides as the checks read them.</summary>
internal static class GuideFiles
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static string ContentFolder => Run.Current.Options.ContentFolder;

    /// <summary>The guides of a folder that can be read. Each is loaded through the guard, which reports those that cannot.</summary>
    public static List<GuideNodeGraph> Load(string folder, Action<string, Action> guard)
    {
        var guides = new List<GuideNodeGraph>();
        var directory = new DirectoryInfo(Path.Combine(ContentFolder, folder));
        foreach (var file in directory.Exists ? directory.GetFiles("*.json") : [])
        {
            var path = folder + Path.GetFileNameWithoutExtension(file.Name);
            guard(path, () => guides.Add(Resources.Require<GuideNodeGraph>(path)));
        }

        return guides;
    }

    /// <summary>Every named value in the guide's file, however deep.</summary>
    public static IEnumerable<(string Name, JsonValue Value)> ValuesIn(GuideNodeGraph guide) =>
        ValuesIn(
            JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder, guide.ResourcePath + ".json")), documentOptions: Lenient));

    private static IEnumerable<(string Name, JsonValue Value)> ValuesIn(JsonNode? node) => node switch
    {
        JsonObject members =>
            members.SelectMany(member => member.Value is JsonValue value ? [(member.Key, value)] : ValuesIn(member.Value)),
        JsonArray items => items.SelectMany(ValuesIn),
        _ => [],
    };
}
