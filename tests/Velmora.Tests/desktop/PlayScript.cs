namespace Velmora.Tests.Desktop;

/// <summary>The tests that start the game through play.sh. They take turns, and share one build of it.</summary>
[CollectionDefinition(Name)]
public sealed class PlayScriptCollection : ICollectionFixture<PlayScript>
{
    public const string Name = "play.sh";
}

/// <summary>play.sh, built before any test waits for its window: a first build takes longer than a window may.</summary>
public sealed class PlayScript
{
    private static readonly TimeSpan BuildPatience = TimeSpan.FromMinutes(15);

    public PlayScript()
    {
        if (OperatingSystem.IsLinux())
        {
            using var build = new ChildProcess(null, Path, "--version");
            Assert.True(build.WaitForExit(BuildPatience) == 0, build.Errors);
        }
    }

    public static string Path => System.IO.Path.Combine(RunOptions.FindContentFolder(), "..", "play.sh");
}
