/*
 * Lays out the command dialog and fills the fields its logic uses. The dialog looks up its text
 * field and run button by type, not by name, so another TextField or Button added here may be
 * picked up instead.
 */
namespace Velmora.View;

// A board under the top bar: the input line, then the replies.
public sealed partial class GMCommandInputDialog
{
    public static SceneObject Build() =>
        Kit.Panel(Theme.Frame).Named("CommandEnterDialog").TopBand(1060, down: 124, margin: 16).With<GMCommandInputDialog>(dialog =>
        [
            Kit.TextField("Type a command, or help").Named("CommandInput").Sized(772, 100).Pin(Anchor.TopLeft, 28, -30),
            Kit.PlainButton(Theme.Confirm, "Run", 44).Named("Confirm").Sized(204, 100).Pin(Anchor.TopRight, -28, -30),
            Kit.Well(Theme.Frame.Shade).Inset(28, 150, 28, 44).Add(
                Kit.Scroll(dialog.CommandRoot = Kit.List(spacing: 12, padding: 16)).With<ScrollFollower>()),
            dialog.CommandItem = GMCommandItem.Build().Hidden(),
        ]);
}
