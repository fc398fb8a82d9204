using System.Runtime;
using Tovarin;
using Velmora.LocalSdks;

namespace Velmora.Desktop;

/// <summary>Most of a start is code running for the first time. This lets other cores meet that code before the main thread does.</summary>
internal static class WarmUp
{
    private const string ProfileName = "startup.profile";

    /// <summary>Results and failures are dropped: the start itself does the same work again, and reports what is wrong.</summary>
    public static void Begin(string contentFolder, string spritePath)
    {
        Task.Run(() => LocalSettings.Load(contentFolder));
        Task.Run(() => ResourceLibrary.WarmUp(typeof(GameManager).Assembly));
        Task.Run(() => new SvgSprite(File.ReadAllBytes(Path.Combine(contentFolder, spritePath + ".svg"))).Prepare());
    }

    /// <summary>Has the runtime compile ahead what the last run needed, and note at the exit what this one did.</summary>
    public static void ReplayLastRun(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);
    }
}
