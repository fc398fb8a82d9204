using System.Collections.Concurrent;
using System.Reflection;
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

/// <summary>The folders that tools/release.sh makes, each made once for all the tests that look at it.</summary>
public static class Releases
{
    private static readonly TimeSpan BuildPatience = TimeSpan.FromMinutes(15);
    private static readonly ConcurrentDictionary<string, Lazy<string>> Made = new();

    public static string Root => Path.GetFullPath(Path.Combine(RunOptions.FindContentFolder(), ".."));

    /// <summary>The version that the program reports, which its files must name.</summary>
    public static string Version => typeof(WindowHost).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static string Folder(string platform) => Made.GetOrAdd(platform, _ => new Lazy<string>(() =>
    {
        var folder = Path.Combine(Root, "artifacts", "releases", platform);
        using var build = new ChildProcess(null, Path.Combine(Root, "tools", "release.sh"), platform, folder);
        Assert.True(build.WaitForExit(BuildPatience) == 0, build.Errors);
        return folder;
    })).Value;

    /// <summary>Where the program and its files are: inside the application on a Mac.</summary>
    public static string ProgramFolder(string platform) =>
        platform.StartsWith("osx", StringComparison.Ordinal) ? Path.Combine(Application(platform), "Contents", "MacOS") : Folder(platform);

    /// <summary>A copy of a release in a new folder, for a test to damage; the test deletes it.</summary>
    public static string Copy(string platform)
    {
        var copy = Directory.CreateTempSubdirectory("velmora-release-").FullName;
        using var files = new ChildProcess(null, "cp", "-a", $"{Folder(platform)}/.", copy);
        Assert.True(files.WaitForExit() == 0, files.Errors);
        return copy;
    }

    public static string Application(string platform) => Path.Combine(Folder(platform), "Velmora Fair.app");
}
