namespace Velmora.View;

// The developer's canvas in the main scene.
public sealed partial class GMButton
{
    /// <summary>The log console, the command dialog and, over the cash bar's picture, the button.</summary>
    public static SceneObject BuildCanvas()
    {
        var button = new GMButton();

        // The console comes first: it has to be listening, and be found, before the button hides it.
        return Kit.RootCanvas("DeveloperCanvas", "System").Add(
            ConsoleView.Build(),
            button.CommandEnterDialog = GMCommandInputDialog.Build().Hidden(),
            Kit.PlainButton(Theme.Alert, "GM", 34).Named(nameof(GMButton)).Sized(104, 100).Pin(Anchor.TopLeft, 4, -8)
                .Set<Label>(label => label.Owner.Inset(8, 8, 8, 18).Hidden()).Tinted(Color.Clear).With(button));
    }
}
