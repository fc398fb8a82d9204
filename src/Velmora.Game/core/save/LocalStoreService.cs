/*
 * Reads and writes the save file, passing its text through the AES helpers. File work runs inside
 * Attempt, which turns an exception into an ActionException for the callback. After SetAside, an
 * unreadable file is moved away before anything is written over it.
 */
namespace Velmora.Core;

/// <summary>Keeps the save as one enciphered file in the data folder.</summary>
public sealed class LocalStoreService : IStoreService
{
    public const string FileName = "local_user_data";

    private readonly string _savePath = Path.Combine(App.DataFolder, FileName);
    /// <summary>
    /// Stays true while a move has failed, so the next Save tries the move again.
    /// </summary>
    private bool _holdsUnreadableSave;

    public void Load(Action<ActionException?, string?> onComplete)
    {
        if (!File.Exists(_savePath))
        {
            onComplete(new ActionException(ActionException.LOAD_DATA_ERROR, ActionException.ErrorMsg_SavePathNotExsit), null);
            return;
        }

        string? text = null;
        // When reading or deciphering throws, text stays null and error says why.
        var error = Attempt(ActionException.LOAD_DATA_ERROR, "read", () => text = File.ReadAllText(_savePath).DecryptWithAES());
        onComplete(error, text);
    }

    public void Save(string text, Action<ActionException?>? onComplete)
    {
        var error = Attempt(ActionException.SAVE_DATA_ERROR, "written", () =>
        {
            // Must come before the write: if the move throws, the write is skipped and the
            // unreadable file is not overwritten.
            MoveUnreadableSave();
            SafeFile.Write(_savePath, text.EncryptWithAES());
        });
        onComplete?.Invoke(error);
    }

    public void SetAside()
    {
        _holdsUnreadableSave = true;
        Attempt(ActionException.LOAD_DATA_ERROR, "set aside", MoveUnreadableSave);
    }

    private static ActionException? Attempt(int errorCode, string verb, Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception failure)
        {
            Log.Error($"[DataStore] {FileName} could not be {verb}: {failure.Message}");
            return new ActionException(errorCode, failure.Message);
        }
    }

    private void MoveUnreadableSave()
    {
        if (_holdsUnreadableSave && File.Exists(_savePath))
        {
            Log.Warning($"[DataStore] The unreadable save is kept as {Path.GetFileName(SafeFile.SetAside(_savePath))}.");
        }

        // Reached only when the move succeeded or there was nothing to move.
        _holdsUnreadableSave = false;
    }
}
