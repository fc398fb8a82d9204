using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Tests.Economy;

/// <summary>A content folder of a test's own, in which the game data and what the server serves can be changed.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-content-");

    public ContentCopy()
    {
        foreach (var entry in new DirectoryInfo(RunOptions.FindContentFolder()).EnumerateFileSystemInfos())
        {
            if (entry.Name is "GameData" or "Local")
            {
                CopyIn(entry.FullName, entry.Name);
            }
            else
            {
                File.CreateSymbolicLink(Path.Combine(Folder, entry.Name), entry.FullName);
            }
        }
    }

    public string Folder => _folder.FullName;

    public void CopyIn(string source, string target)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>Sets one value of a JSON file. The place is a chain of member names and array indexes, joined by dots.</summary>
    public void Set(string resourcePath, string place, string json)
    {
        var file = Path.Combine(Folder, resourcePath + ".json");
        var root = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        var steps = place.Split('.');
        var parent = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        parent[steps[^1]] = JsonNode.Parse(json);
        File.WriteAllText(file, root.ToJsonString());
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
