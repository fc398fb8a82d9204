namespace Velmora.Engine;

/// <summary>What a host hands to a <see cref="Run"/>.</summary>
public sealed record RunOptions
{
    /// <summary>Where the game may keep files. It must exist.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The root of every resource path.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The assemblies whose <see cref="TemplateAttribute"/> methods are resources.</summary>
    public IReadOnlyList<System.Reflection.Assembly> TemplateAssemblies { get; init; } = [];

    /// <summary>Keys, salts and hosts, by "Section:Name".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the run repeatable; without it every run draws differently.</summary>
    public int? Seed { get; init; }

    public string AppId { get; init; } = "com.velmora.fair";
    public string Version { get; init; } = "1.0.0";
    public bool IsDebugBuild { get; init; }

    /// <summary>The nearest folder named "content" beside or above the program: the repository's own in a development build.</summary>
    public static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new ContentException("content", $"there is no such folder at or above {AppContext.BaseDirectory}");
    }
}
