using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.LocalSdks;

/// <summary>Gives a run its stand-ins for the store, the ad networks, the outside SDKs and the device.</summary>
public static class LocalPlatform
{
    public static void Install(Run run)
    {
        var device = new LocalDevice(run);
        run.Provide<IDeviceBridge>(device);
        run.Provide<IAdvertisingIdSource>(device);
        run.Provide<IStore>(new TestStore(run));
        run.Provide<IAnalyticsSdk>(new LocalAnalytics(new SdkLog(run.Options, "analytics")));
        run.Provide<IAttributionSdk>(new LocalAttribution(run, new SdkLog(run.Options, "attribution")));
        run.Provide<ISocialSdk>(new LocalSocial(run, new SdkLog(run.Options, "social")));
        run.Provide<ICrashReporter>(new LocalCrashReporter(run, new SdkLog(run.Options, "crashes")));
        HouseNetwork.ProvideAll(run);
    }
}
