namespace OrvoDeviceInfo;

/// <summary>Hears whether the advertising id could be fetched.</summary>
public delegate void OrvoDeviceFetchResult(bool success);

/// <summary>One platform's answers about the device.</summary>
public interface IDeviceCommonInfo
{
    /// <summary>Fetches what cannot be answered at once: the advertising id.</summary>
    void StartFetch(OrvoDeviceFetchResult? handler);

    string? CountryCode();

    int TimeZone();

    string? DeviceId();

    string AdvertiseId();

    string? OriginalDeviceId();

    string OriginalAdvertiseId();

    string LocalizedModel();

    string? DeviceModel();

    string? OSTypeVersion();

    bool IsDeviceOutOfControl();

    string Platform();

    string NewtworkConfig();

    string? Carrier();

    string? DeviceSavedUserName();

    string LocalLanguageCode();

    void DeleteUserFromDevice();

    string? IsVPN();

    string? MCCMNC();
}
