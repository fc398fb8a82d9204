/*
 * Gathers the texts in each JSON file that look like resource paths and looks them up among the
 * content files, named without extension, and the library's templates.
 */
using System.Text.Json;

namespace Velmora.Harness;

/// <summary>Every sprite, template and clip that a JSON file names exists.</summary>
public sealed class ResourcePathCheck : ContentCheck
{
    protected override void Inspect()
    {
        var files = Directory.GetFiles(ContentFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ContentFolder, file).Replace('\\', '/'))
            .ToList();
        // Only the last extension is cut, so "Art/Map/road.png" is known as "Art/Map/road", the
        // form a JSON text must use.
        var known = files.Select(file => Path.ChangeExtension(file, null)).Concat(Run.Current.Library.TemplatePaths).ToHashSet();
        foreach (var file in files.Where(file => file.EndsWith(".json", StringComparison.Ordinal)))
        {
            // Guarded file by file, so one that cannot be parsed is reported and the rest are
            // still read.
            Guard(file, () =>
            {
                foreach (var path in TextsIn(file).Where(IsResourcePath))
                {
                    Require(known.Contains(path), file, $"there is no {path}");
                }
            });
        }
    }

    /// <summary>
    /// "Art/Map/road" counts; "Art" alone does not, nor does a format such as "Prefabs/Map/{0}",
    /// which is no finished path.
    /// </summary>
    private static bool IsResourcePath(string text) =>
        text.Split('/') is ["Art" or "Audio" or "Prefabs", _, ..] && !text.Contains('{');

    private static List<string> TextsIn(string file)
    {
        var texts = new List<string>();
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var reader = new Utf8JsonReader(File.ReadAllBytes(Path.Combine(ContentFolder, file)), options);
        while (reader.Read())
        {
            // Property names are tokens of another type, so only values are collected.
            if (reader.TokenType == JsonTokenType.String)
            {
                texts.Add(reader.GetString()!);
            }
        }

        return texts;
    }
}
