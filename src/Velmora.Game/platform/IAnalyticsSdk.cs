namespace Velmora.Platform;

/// <summary>The outside analytics service: named events, levels and payments.</summary>
public interface IAnalyticsSdk
{
    bool LoggingEnabled { get; set; }

    void Start(string appKey, string channel);

    /// <summary>The caller reuses the map, so it must not be kept.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, string> values);

    void StartLevel(string level);

    void FinishLevel(string level);

    void LogPayment(double money, int source, string item, int quantity, double unitPrice);
}
