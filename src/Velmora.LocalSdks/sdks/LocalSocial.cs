/*
 * Writes social events and purchases to the SDK's log, and confirms initialization through the
 * run's queue.
 */
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>A social SDK that writes to a log file.</summary>
internal sealed class LocalSocial(Run run, SdkLog log) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// IsInitialized is still false when this returns. It turns true just before the callback, so
    /// code called from there can rely on it.
    /// </summary>
    public void Initialize(Action onInitialized) => run.Post(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void ReportActivation() => log.Write($"activation");

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        log.Write($"event {name}{SdkLog.Describe(parameters)}");

    public void LogPurchase(float price, string currency, IReadOnlyDictionary<string, string> parameters) =>
        log.Write($"purchase {price} {currency}{SdkLog.Describe(parameters)}");
}
