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
        Task.Run(() =>
        {
            using var sprite = new SvgSprite(File.ReadAllBytes(Path.Combine(contentFolder, spritePath + ".svg")));
            sprite.Rasterise(scale: 1).Dispose();
        });
    }

    /// <summary>Has the runtime compile ahead what the last start needed, and note what this one needs.</summary>
    public static void ReplayLastStart(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);
    }

    /// <summary>Writes the notes for the next start.</summary>
    public static void End() => ProfileOptimization.StartProfile(null);
}
