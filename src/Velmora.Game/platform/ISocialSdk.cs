namespace Velmora.Platform;

/// <summary>The outside social service, which counts activations, a few standard events and purchases.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    void ReportActivation();

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogPurchase(float price, string currency, IReadOnlyDictionary<string, string> parameters);
}
