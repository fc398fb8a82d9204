namespace Velmora.View;

// How openers ask for a dialog. A request made during an asynchronous creation waits for a later frame.
public sealed partial class ScreenManager
{
    private bool _isLoadingAsyncDialog;

    /// <summary>Opens a dialog the usual way: no overlay, not full screen.</summary>
    public void ShowDialogSync<T>(DialogID dialogId, Action<T>? onDialogReady = null) where T : DialogBase =>
        ShowDialogSync(dialogId, false, false, onDialogReady);

    public void ShowDialogSync<T>(DialogID dialogId, bool showOverlay, bool isFullScreen, Action<T>? onDialogReady)
        where T : DialogBase => WhenNotLoading(() => Deliver(CreateDialog(dialogId, showOverlay, isFullScreen), onDialogReady));

    public void ShowDialogSync<T>(SceneObject template, bool showOverlay, bool isFullScreen, Action<T>? onDialogReady)
        where T : DialogBase => WhenNotLoading(() => Deliver(CreateDialog<T>(template, showOverlay, isFullScreen).Owner, onDialogReady));

    /// <summary>Opens a dialog through a task, the usual way: no overlay, not full screen.</summary>
    public void ShowDialogAsync<T>(DialogID dialogId, Action<T>? onDialogReady = null) where T : DialogBase =>
        ShowDialogAsync(dialogId, false, false, onDialogReady);

    public void ShowDialogAsync<T>(DialogID dialogId, bool showOverlay, bool isFullScreen, Action<T>? onDialogReady)
        where T : DialogBase => TaskManager.CreateTask(WaitForAsyncLoad(() =>
    {
        SceneObject? created = null;
        _isLoadingAsyncDialog = true;
        Log.Guard(() => ShowDialogAsync(dialogId, showOverlay, isFullScreen, dialog => created = dialog));
        _isLoadingAsyncDialog = false;
        Deliver(created, onDialogReady);
    })).Start();

    public void ShowDialogAsync(DialogID dialogId, bool showOverlay, bool isFullScreen, Action<SceneObject>? onDialogReady)
    {
        if (CreateDialog(dialogId, showOverlay, isFullScreen) is { } dialog)
        {
            onDialogReady?.Invoke(dialog);
        }
    }

    /// <summary>Builds one dialog's template a frame, so that its art is ready before it is first opened.</summary>
    private static IEnumerator PrepareDialogs()
    {
        yield return Wait.Until(() => GameManager.Instance.IsRunning);
        foreach (var path in UIResourceDefine.dialogPrefabPath.Values)
        {
            yield return null;
            Resources.Load<SceneObject>(path);
        }
    }

    private static void Deliver<T>(SceneObject? dialog, Action<T>? onDialogReady) where T : DialogBase
    {
        if (dialog is not null)
        {
            onDialogReady?.Invoke(dialog.Require<T>());
        }
    }

    private void WhenNotLoading(Action onReadyToLoad)
    {
        if (_isLoadingAsyncDialog)
        {
            TaskManager.CreateTask(UntilAsyncLoadComplete(onReadyToLoad)).Start();
        }
        else
        {
            onReadyToLoad();
        }
    }

    private IEnumerator WaitForAsyncLoad(Action onReadyToLoad)
    {
        while (_isLoadingAsyncDialog)
        {
            yield return null;
        }

        onReadyToLoad();
    }

    private IEnumerator UntilAsyncLoadComplete(Action onReadyToLoad)
    {
        yield return Wait.While(() => _isLoadingAsyncDialog);
        onReadyToLoad();
    }
}
