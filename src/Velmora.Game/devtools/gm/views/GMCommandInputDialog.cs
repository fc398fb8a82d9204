/*
 * Connects the command line's input field to GMMoudle and shows what comes back. Enter and the
 * button both lead to InvokeGMCommand, which adds an item for each answered command. OnEnabled
 * must run before OnStarted, because it finds the input field that OnStarted uses.
 */
using GMCommand;

namespace Velmora.View;

/// <summary>Runs the typed GM commands and lists their replies.</summary>
public sealed partial class GMCommandInputDialog : Component
{
    [Authored] private SceneObject CommandItem = null!;
    [Authored] private SceneObject CommandRoot = null!;

    private TextField _commandInput = null!;
    private Button _commandConfirm = null!;
    private bool isFirstEnter = true;

    public void InvokeGMCommand()
    {
        var line = _commandInput.Text;
        if (GMMoudle.Instance.Call(line) is not { } reply)
        {
            // The text stays, to be corrected.
            return;
        }

        Log.Info($"GMCommand: {reply}");
        // An unknown command is logged and cleared from the input but gets no item, so the list
        // holds only lines that can be run again.
        if (reply != GMMoudle.NotFoundReply)
        {
            var item = CommandItem.Instantiate(CommandRoot);
            item.SetActive(true);
            item.Require<GMCommandItem>().Init(line, reply);
        }

        _commandInput.Text = "";
    }

    protected override void OnEnabled()
    {
        _commandInput = Owner.GetComponentInChildren<TextField>()!;
        _commandInput.Focus();
    }

    protected override void OnStarted()
    {
        _commandInput.Submitted += _ => InvokeGMCommand();
        _commandConfirm = Owner.GetComponentInChildren<Button>()!;
        _commandConfirm.RemoveAllListeners();
        _commandConfirm.Clicked += InvokeGMCommand;
        if (isFirstEnter)
        {
            // Runs status through the normal path, so the list opens with the current settings.
            _commandInput.Text = "status";
            InvokeGMCommand();
            isFirstEnter = false;
        }
    }
}
