namespace Velmora.Core;

/// <summary>Loads the player's record tree and saves it again when it has changed.</summary>
public sealed class DataStore : Singleton<DataStore>, IManager
{
    private readonly IStoreService _storeService = new LocalStoreService();
    private volatile bool _isDirty;

    public bool IsDirty => _isDirty;

    public void Initialize()
    {
    }

    public void ResetOnContentChanged()
    {
    }

    public void SetDirty() => _isDirty = true;

    /// <summary>Makes the text now, on the main thread, and leaves the cipher and the file to the worker.</summary>
    public void Save<T>(T? record, Action<ActionException?>? onComplete = null) where T : GsonObject
    {
        if (!_isDirty)
        {
            return;
        }

        if (record is null)
        {
            onComplete?.Invoke(new ActionException(ActionException.SAVE_DATA_ERROR, "Cannot save null T here!"));
            return;
        }

        var text = SaveJson.Write(record);
        _isDirty = false;
        PerRun<BasicBackgroundWorker>.Value.EnqueueWork(() => _storeService.Save(text, error =>
        {
            if (error is not null)
            {
                SetDirty();
            }

            onComplete?.Invoke(error);
        }));
    }

    /// <summary>Reads the save on the calling thread. One that cannot be used is set aside, so a new game does not destroy it.</summary>
    public void LoadAsync<T>(Action<ActionException?, T?>? onComplete) where T : GsonObject, new()
    {
        if (onComplete is null)
        {
            return;
        }

        _storeService.Load((error, text) =>
        {
            var record = error is null && !string.IsNullOrEmpty(text) ? Map<T>(text, out error) : null;
            if (record is null)
            {
                _storeService.SetAside();
            }

            onComplete(error, record);
        });
    }

    private static T? Map<T>(string text, out ActionException? error) where T : GsonObject, new()
    {
        try
        {
            error = null;
            return SaveJson.Read<T>(text);
        }
        catch (Exception failure)
        {
            Log.Error($"[DataStore] The save is not a {typeof(T).Name}: {failure.Message}");
            error = new ActionException(ActionException.LOAD_DATA_ERROR, failure.Message);
            return null;
        }
    }
}
