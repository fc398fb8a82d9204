/*
 * Lists tracked events as lines of text on the screen. OnCreated subscribes Log to TrackService,
 * and each message becomes a copy of the hidden ConsoleItem under ConsoleRoot. The subscription
 * lasts until the console is destroyed, so lines are also collected while it is hidden.
 */
namespace Velmora.View;

/// <summary>The on-screen list of tracked events.</summary>
public sealed partial class ConsoleView : Component
{
    public const int MaxLines = 500;

    [Authored] private SceneObject ConsoleRoot = null!;
    [Authored] private SceneObject ConsoleItem = null!;

    /// <summary>Only a showing console can be found, but once found it is remembered while hidden.</summary>
    public static ConsoleView? Instance
    {
        get
        {
            var slot = PerRun<Slot>.Value;
            return slot.Console.IsAlive() ? slot.Console : slot.Console = Scenes.FindComponent<ConsoleView>();
        }
    }

    public void Log(string msg)
    {
        // Drops the oldest line to make room, which keeps the list at no more than 500.
        if (ConsoleRoot.Children.Count >= MaxLines)
        {
            ConsoleRoot.Children[0].DestroyNow();
        }

        var line = ConsoleItem.Instantiate(ConsoleRoot);
        line.SetActive(true);
        line.Require<Label>().Text = msg;
    }

    public void Clear()
    {
        foreach (var line in ConsoleRoot.Children)
        {
            // Cleared lines are hidden, not destroyed, so they still count towards MaxLines until
            // newer lines push them out.
            line.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        ConsoleItem.SetActive(false);
        TrackService.Instance.OnConsoleLine += Log;
    }

    protected override void OnDestroyed() => TrackService.Instance.OnConsoleLine -= Log;

    private sealed class Slot
    {
        public ConsoleView? Console;
    }
}
