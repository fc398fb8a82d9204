namespace Velmora.LocalServer;

/// <summary>What the local server is started with.</summary>
/// <param name="ContentDirectory">The game's content folder, which holds the remote configuration.</param>
/// <param name="DataDirectory">The data folder; the server keeps its files in "server" inside it.</param>
/// <param name="Setting">Looks up the salts and the collector's key, which the server shares with the game.</param>
public sealed record LocalServerOptions(string ContentDirectory, string DataDirectory, Func<string, string?> Setting)
{
    public const string StorageFolderName = "server";

    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of requests that failed through the server's own fault.</summary>
    public Action<string> ReportError { get; init; } = Console.Error.WriteLine;

    /// <summary>The folder with the users, the feedback and the collected events.</summary>
    public string StorageDirectory => Path.Combine(DataDirectory, StorageFolderName);

    internal string Require(string key) =>
        Setting(key) is { Length: > 0 } value ? value : throw new InvalidDataException($"The setting {key} is missing.");
}
