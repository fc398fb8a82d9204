namespace Velmora.Platform;

/// <summary>The platform's advertising id.</summary>
public interface IAdvertisingIdSource
{
    /// <summary>Answers in a later frame; returns false, and never answers, where there is no such id.</summary>
    bool Request(Action<string> onAnswer);
}
