namespace Velmora.Platform;

/// <summary>The outside service that knows how an install was acquired.</summary>
public interface IAttributionSdk
{
    /// <summary>The answer comes later, as the message "didReceiveConversionData" to the named scene object.</summary>
    void Start(string developerKey, string appId, string callbackObjectName);

    void LogEvent(string name, IReadOnlyDictionary<string, string> values);
}
