/*
 * Turns each analytics call into one line of text for the SDK's log, and repeats it in the
 * engine's log while LoggingEnabled is set.
 */
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>Analytics that go to a log file.</summary>
internal sealed class LocalAnalytics(SdkLog log) : IAnalyticsSdk
{
    public bool LoggingEnabled { get; set; }

    public void Start(string appKey, string channel) => Write($"start channel={channel}");

    public void LogEvent(string name, IReadOnlyDictionary<string, string> values) => Write($"event {name}{SdkLog.Describe(values)}");

    public void StartLevel(string level) => Write($"start_level {level}");

    public void FinishLevel(string level) => Write($"finish_level {level}");

    public void LogPayment(double money, int source, string item, int quantity, double unitPrice) =>
        Write($"payment {money} source={source} item={item} quantity={quantity} unit_price={unitPrice}");

    /// <summary>
    /// Takes the line unformatted so that both logs can format it with the invariant culture: a
    /// price of 1.5 is written "1.5", never "1,5".
    /// </summary>
    private void Write(FormattableString line)
    {
        log.Write(line);
        if (LoggingEnabled)
        {
            Log.Info("[Analytics] " + FormattableString.Invariant(line));
        }
    }
}
