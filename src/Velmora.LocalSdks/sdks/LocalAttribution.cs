using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>Install attribution that finds every install organic and writes its events to a log file.</summary>
internal sealed class LocalAttribution(Run run, SdkLog log) : IAttributionSdk
{
    public void Start(string developerKey, string appId, string callbackObjectName)
    {
        log.Write($"start app={appId}");
        run.SendMessage(callbackObjectName, "didReceiveConversionData", """{"af_status":"Organic"}""");
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string> values) => log.Write($"event {name}{SdkLog.Describe(values)}");
}
