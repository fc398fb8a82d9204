namespace Velmora.Core;

/// <summary>Where the save's text is kept. Called on the background worker only.</summary>
public interface IStoreService
{
    void Load(Action<ActionException?, string?> onComplete);

    void Save(string text, Action<ActionException?>? onComplete);

    /// <summary>Keeps what is stored, if anything, out of the way of later saves, because it could not be read.</summary>
    void SetAside();
}
