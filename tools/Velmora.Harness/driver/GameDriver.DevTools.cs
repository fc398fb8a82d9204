namespace Velmora.Harness;

// The GM console, as a developer uses it.
public partial class GameDriver
{
    /// <summary>Taps the hidden button until its dialog is open.</summary>
    public void OpenGmConsole()
    {
        for (var tap = 0; tap < GMButton.LIMIT_CLICK_TIMES && !Shows<GMCommandInputDialog>(); tap++)
        {
            Click(View<GMButton>());
        }

        Step();
    }

    /// <summary>Types a line into the open dialog and confirms it.</summary>
    public void TypeGmCommand(string line)
    {
        var dialog = View<GMCommandInputDialog>().Owner;
        Click(dialog.Find("CommandInput")!);
        Type(line);
        Click(dialog.Find("Confirm")!);
        Step();
    }
}
