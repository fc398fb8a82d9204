namespace Velmora.Platform;

/// <summary>The facts that only the device knows. Any of them may be absent.</summary>
public interface IDeviceBridge
{
    string? CountryCode();

    /// <summary>Whole hours ahead of UTC.</summary>
    int TimeZone();

    string? DeviceId();

    string? DeviceModel();

    string? OSTypeVersion();

    string? Carrier();

    string? DeviceSavedUserName();

    string? checkForVPNConnectivity();

    string? CurrentNetworkMCCInfo();
}
