/*
 * Keeps track of the open dialogs and of what they do to the current screen. CreateDialog sets the
 * overlay, lets SpawnDialog instantiate the view, obscure the screen and raise onDialogOpened, and
 * only then lists the dialog. On closing, the dialog's onClosed reaches HandleDialogClosed, which
 * unlists it, brings the screen back if needed, returns its depth and destroys it. The look-ups
 * read only the lists, so a dialog made through SpawnDialog alone is not found by them.
 */
namespace Velmora.View;

// Creating, listing and closing dialogs.
public sealed partial class ScreenManager
{
    private readonly List<DialogBase> _dialogs = [];
    private readonly List<DialogBase> _overlayDialogs = [];
    private readonly List<DialogBase> _fullScreenDialogs = [];

    /// <summary>Raised before the dialog is listed, so the look-ups do not find it yet.</summary>
    public event Action<DialogBase>? onDialogOpened;

    public event Action<DialogID>? onDialogClosed;

    public bool IsAnyDialogOpen() => _dialogs.Count > 0;

    public DialogBase? GetDialog(DialogID dialogId) => _dialogs.Find(dialog => dialog.DialogId == dialogId);

    public T? GetDialog<T>(DialogID dialogId) where T : DialogBase => GetDialog(dialogId) as T;

    public T? GetDialog<T>() where T : DialogBase => _dialogs.OfType<T>().FirstOrDefault();

    public T? GetOverlayDialog<T>() where T : DialogBase => _overlayDialogs.OfType<T>().FirstOrDefault();

    public void CloseDialog(DialogID dialogId) => CloseDialog(GetDialog(dialogId));

    public void CloseDialog(DialogBase? dialog) => dialog?.Close();

    /// <summary>
    /// Walks a copy, because HandleDialogClosed removes entries from _dialogs as the dialogs close.
    /// </summary>
    public void CloseAllDialogs() => Array.ForEach(_dialogs.ToArray(), CloseDialog);

    /// <summary>Destroys the dialogs without closing or unlisting them.</summary>
    public void ClearDialogs() => _dialogContainer.DestroyAllChild();

    /// <summary>Creates the dialog of an identifier; a failure is logged and gives nothing.</summary>
    public SceneObject? CreateDialog(DialogID dialogId, bool showOverlay, bool isFullScreen)
    {
        if (Resources.Load<SceneObject>(UIResourceDefine.dialogPrefabPath.GetValueOrDefault((int)dialogId)) is { } template)
        {
            return CreateDialog<DialogBase>(template, showOverlay, isFullScreen).Owner;
        }

        Log.Error($"[ScreenManager] There is no template for {dialogId}.");
        return null;
    }

    public T CreateDialog<T>(SceneObject template, bool showOverlay, bool isFullScreen) where T : DialogBase
    {
        if (showOverlay)
        {
            ShowOverlay();
        }
        else
        {
            HideOverlay();
        }

        var dialog = SpawnDialog(template, isFullScreen).Require<T>();

        // A listener of onDialogOpened may have closed it already.
        if (!dialog.Owner.IsDoomed)
        {
            _dialogs.Add(dialog);
            if (showOverlay)
            {
                _overlayDialogs.Add(dialog);
            }

            if (isFullScreen)
            {
                _fullScreenDialogs.Add(dialog);
            }
        }

        return dialog;
    }

    public SceneObject SpawnDialog(SceneObject template, bool isFullScreen)
    {
        var dialog = template.Instantiate(_dialogContainer).Require<DialogBase>();
        InitDialogDepth(dialog);
        // Subscribed before onDialogOpened is raised, so a dialog that a listener closes at once
        // is still detached and destroyed.
        dialog.onClosed += HandleDialogClosed;
        if (CurrentScreen is { } screen)
        {
            screen.OnObscured();
            if (isFullScreen)
            {
                screen.SetActive(false);
                screen.OnScreenExit();
            }
        }

        Log.Guard(onDialogOpened, dialog);
        return dialog.Owner;
    }

    private void HandleDialogClosed(DialogBase dialog)
    {
        _dialogs.Remove(dialog);
        _overlayDialogs.Remove(dialog);
        // Remove is false for an ordinary dialog, which ends the test. With two full-screen
        // dialogs open, closing one leaves a count of 1 and the screen hidden; closing the other
        // reaches 0 and shows it.
        if (_fullScreenDialogs.Remove(dialog) && _fullScreenDialogs.Count == 0 && CurrentScreen is { } screen)
        {
            screen.OnUnobscured();
            screen.SetActive(true);
            screen.OnScreenEnter();
        }

        AnnounceCompletedGoal(dialog);
        dialog.onClosed -= HandleDialogClosed;
        // Detached before Destroy, so InitDialogDepth does not count it among the container's
        // children if a listener of onDialogClosed opens another dialog.
        dialog.Owner.SetParent(null);
        RestoreDialogDepth(dialog.DialogId);
        dialog.Owner.Destroy();
        onDialogClosed?.Invoke(dialog.DialogId);
    }

    // Dialogs that are still open, such as the curtains of a season change, stay on screen but are no longer listed.
    private void ResetDialogBookkeeping()
    {
        _minDialogDepth = _dialogContainer.Require<Canvas>().SortingOrder;
        // _depthIncrementDic is kept: a dialog open across the reset still gives back its rise on
        // closing, but RestoreDialogDepth does not let the base sink below this value.
        _curDialogBaseDepth = _minDialogDepth + 1;
        _dialogs.Clear();
        _overlayDialogs.Clear();
        _fullScreenDialogs.Clear();
    }
}
