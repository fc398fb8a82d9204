namespace Velmora.View;

// Each dialog is lifted above those before it by adding a rising base to its own sorting orders.
public sealed partial class ScreenManager
{
    private readonly Dictionary<DialogID, int> _depthIncrementDic = [];
    private readonly List<ISorted> _tempSorted = [];

    private int _minDialogDepth;
    private int _curDialogBaseDepth;

    public void InitDialogDepth(DialogBase dialog)
    {
        // The base sinks when a lower dialog closes, but a new dialog always goes on top.
        foreach (var other in _dialogContainer.Children)
        {
            if (other != dialog.Owner)
            {
                _curDialogBaseDepth = Math.Max(_curDialogBaseDepth, Lift(other, 0) + 1);
            }
        }

        var rise = Math.Max(_curDialogBaseDepth, Lift(dialog.Owner, _curDialogBaseDepth)) + 1 - _curDialogBaseDepth;
        _depthIncrementDic[dialog.DialogId] = rise;
        _curDialogBaseDepth += rise;
    }

    public void RestoreDialogDepth(DialogID dialogId)
    {
        if (_depthIncrementDic.Remove(dialogId, out var rise))
        {
            _curDialogBaseDepth = Math.Max(_minDialogDepth + 1, _curDialogBaseDepth - rise);
        }
    }

    public void AdjustDialogDepth(DialogBase? dialog)
    {
        if (dialog is not null)
        {
            RestoreDialogDepth(dialog.DialogId);
            InitDialogDepth(dialog);
        }
    }

    public void AdjustDepth(SceneObject root, int baseDepth) => Lift(root, baseDepth);

    /// <summary>Raises every canvas and particle effect of the tree, and returns the highest order in it.</summary>
    private int Lift(SceneObject root, int amount)
    {
        var highest = _minDialogDepth;
        root.CollectComponents(_tempSorted, includeInactive: true);
        foreach (var sorted in _tempSorted)
        {
            highest = Math.Max(highest, sorted.SortingOrder += amount);
        }

        _tempSorted.Clear();
        return highest;
    }
}
