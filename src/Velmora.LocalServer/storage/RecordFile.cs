using System.Text.Json;

namespace Velmora.LocalServer;

/// <summary>Records by user id in one JSON file, so no id ever becomes a path. Never cached: edits count at once.</summary>
internal sealed class RecordFile<T>(string path)
{
    /// <exception cref="InvalidDataException">The file is there but does not hold such records.</exception>
    public Dictionary<string, T> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllText(path), WireJson.Readable) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}");
        }
    }

    public void Write(Dictionary<string, T> records)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(records, WireJson.Readable));
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves the file to a name that replaces nothing, and returns that name.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
