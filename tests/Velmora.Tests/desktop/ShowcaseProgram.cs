/*
 * Opens a window and a host on the harness's content, clock and seed, plays the scene, and prints
 * the log and the way of drawing along with the scene's own messages.
 */
using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

/// <summary>Shows the <see cref="Showcase"/> in a real window. Time stops at its pose until its button is clicked.</summary>
internal static class ShowcaseProgram
{
    private static int Main(string[] arguments) => LaunchOptions.Parse(arguments, options =>
    {
        var same = new DriverOptions();
        using var window = new DesktopWindow(options.AllowOpenGL, allowSoftwareOpenGL: true);
        using var host = new WindowHost(window, new RunOptions
        {
            DataFolder = options.DataFolder,
            ContentFolder = same.ContentFolder,
            Clock = same.Clock,
            Seed = same.Seed,
        });
        // Hooked up before the scene opens, so that what is logged while opening is printed too.
        host.Run.Logger.Written += entry => Console.WriteLine(entry);
        var scene = Showcase.Open();
        Console.WriteLine(window.UsesOpenGL ? "OpenGL" : "CPU");
        host.Play(until: () =>
        {
            // Frames 0 to 19 each add one FrameTime; from frame 20 on the clock gains zero, which
            // holds the pose while frames go on, until a click. The result is always false, so
            // this condition never ends the play.
            same.Clock.Advance(Time.Frame < Showcase.PoseFrame || scene.WasClicked ? EngineDriver.FrameTime : TimeSpan.Zero);
            return false;
        });
        return 0;
    });
}
