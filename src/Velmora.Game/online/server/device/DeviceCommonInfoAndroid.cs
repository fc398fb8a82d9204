/*
 * Answers questions about an Android device from three sources: the platform bridge, which is read
 * again on each call, fixed values written here, and one field that holds the advertising id. That
 * id arrives through a callback, so StartFetch has to run, and its request has to be answered,
 * before AdvertiseId and OriginalAdvertiseId return anything but the empty initial text.
 */
namespace OrvoDeviceInfo;

/// <summary>Answers as the server expects of an Android device, asking the platform's bridge each time.</summary>
public sealed class DeviceCommonInfoAndroid : IDeviceCommonInfo
{
    /// <summary>The class that stands behind <see cref="IDeviceBridge"/> on a phone.</summary>
    public const string androidDeviceInfoBridgeClassName = "com.bridge.valtho.nativebridge.DeviceInfoBridge";

    private readonly IDeviceBridge _javaObject = App.Service<IDeviceBridge>();
    private string advertiseId = "";

    public void StartFetch(OrvoDeviceFetchResult? handler)
    {
        Log.Info("OrvoDeviceInfo will start fetch device id");
        var accepted = App.Service<IAdvertisingIdSource>().Request(id =>
        {
            Log.Info("OrvoDeviceInfo did fetch device id " + id);
            advertiseId = id;
            handler?.Invoke(true);
        });
        // A refused request is reported as false here, because no id is to be expected from it.
        // After an accepted one the handler hears true from the callback above, once the id is
        // already in the field, so it can read AdvertiseId straight away.
        if (!accepted)
        {
            handler?.Invoke(false);
        }
    }

    public string? CountryCode() => _javaObject.CountryCode();

    public int TimeZone() => _javaObject.TimeZone();

    public string? DeviceId() => _javaObject.DeviceId();

    public string AdvertiseId() => advertiseId;

    public string? OriginalDeviceId() => DeviceId();

    public string OriginalAdvertiseId() => advertiseId;

    public string LocalizedModel() => "";

    public string? DeviceModel() => _javaObject.DeviceModel();

    public string? OSTypeVersion() => _javaObject.OSTypeVersion();

    public bool IsDeviceOutOfControl() => false;

    public string Platform() => "Android";

    public string NewtworkConfig() => "";

    public string? Carrier() => _javaObject.Carrier();

    public string? DeviceSavedUserName() => _javaObject.DeviceSavedUserName();

    public string LocalLanguageCode() => "CN";

    public void DeleteUserFromDevice()
    {
        // Android keeps no user outside the preferences.
    }

    public string? IsVPN() => _javaObject.checkForVPNConnectivity();

    public string? MCCMNC() => _javaObject.CurrentNetworkMCCInfo();
}
