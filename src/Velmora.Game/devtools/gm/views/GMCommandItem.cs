/*
 * A reply card: Build lays it out as a template, and Init fills a copy and ties its button to the
 * command line.
 */
using GMCommand;

namespace Velmora.View;

/// <summary>One reply in the command dialog, with a button that runs its command again.</summary>
public sealed class GMCommandItem : Component
{
    [Authored] private Label text = null!;
    [Authored] private Button ConfirmBtn = null!;

    /// <summary>
    /// Tags are not read, so that replies such as help show their "&lt;...&gt;" placeholders as
    /// plain text.
    /// </summary>
    public static SceneObject Build() => Kit.Card().Named("CommandItem").Sized(960, 0)
        .With(new StackLayout { Spacing = 10, Padding = new Vector2(0, 24), FitsHeight = true })
        .With<GMCommandItem>(item =>
        [
            Kit.Body("", 32).Sized(770, 0).Aligned(Anchor.Left).Into(out item.text)
                .Set<Label>(label => (label.FitsHeight, label.Shrinks, label.ReadsTags) = (true, false, false)),
            Kit.PlainButton(Theme.Progress, "Again", 32).Named("Again").Sized(130, 80).Into(out item.ConfirmBtn),
        ]);

    /// <summary>
    /// Meant for one call per copy, since each call adds another click handler. A repeated
    /// command's reply is discarded, so no new card appears.
    /// </summary>
    public void Init(string commandInput, string commandResult)
    {
        text.Text = commandResult.TrimEnd('\n');
        ConfirmBtn.Clicked += () =>
        {
            Log.Error(commandInput);
            GMMoudle.Instance.Call(commandInput);
        };
    }
}
