using System.Text.Json.Serialization;
using OrvoDeviceInfo;
using OrvoNetwork;

namespace OrvoClient;

/// <summary>Signs the user in, or up.</summary>
public sealed class LoginAPIOperation() : UserOperation(Post, "/user/");

/// <summary>The body of a sign-in. Its read-only members are asked of the device while it is written.</summary>
public sealed class LoginAPInput : OrvoAPIInput
{
    public string action { get; set; } = "sign_in";
    public LoginInputUserInfo user { get; } = new();
    public LoginInputDeviceInfo device_info { get; } = new();
    public LoginInputCommonInfo login_info { get; } = new();
}

/// <summary>Who signs in, and how the install was acquired.</summary>
public sealed class LoginInputUserInfo
{
    public string? name => OrvoUserInfoCache.Instance.CurrentUser.name;
    public string? country_code => OrvoDeviceCommonInfoFetcher.CountryCode();
    public int timezone => OrvoDeviceCommonInfoFetcher.TimeZone();
    public string? category { get; set; }
    public string? media_source { get; set; }
    public string? af_channel { get; set; }
    public string? campaign_id { get; set; }
    public string? ut { get; set; }
    public string? custom_group { get; set; }
}

/// <summary>The device that signs in.</summary>
public sealed class LoginInputDeviceInfo
{
    public string? device_id => OrvoDeviceCommonInfoFetcher.DeviceId();
    public string advertise_id => OrvoDeviceCommonInfoFetcher.AdvertiseId();
    public string localizedModel => OrvoDeviceCommonInfoFetcher.LocalizedModel();
    public string? device_model => OrvoDeviceCommonInfoFetcher.DeviceModel();
    public string? os_TypeVersion => OrvoDeviceCommonInfoFetcher.OSTypeVersion();
    public string needWuPower => OrvoDeviceCommonInfoFetcher.IsDeviceOutOfControl() ? "YES" : "NO";
    public string platform => OrvoDeviceCommonInfoFetcher.Platform();
    public string? message_name { get; set; }
}

/// <summary>The circumstances of one sign-in.</summary>
public sealed class LoginInputCommonInfo
{
    public string? country_code => OrvoDeviceCommonInfoFetcher.CountryCode();
    public string? device_id => OrvoDeviceCommonInfoFetcher.DeviceId();
    public string? device_model => OrvoDeviceCommonInfoFetcher.DeviceModel();
    public string network_type => Http.Reachability.ToString();
    public string network_config => OrvoDeviceCommonInfoFetcher.NewtworkConfig();
    public string? carrier => OrvoDeviceCommonInfoFetcher.Carrier();
    public string? os_TypeVersion => OrvoDeviceCommonInfoFetcher.OSTypeVersion();
}

/// <summary>The answer to a sign-in.</summary>
public sealed class LoginAPOutput : SyncTimeAPIOutput
{
    public OrvoUser? user { get; set; }
    public OrvoRemoteConfig? remote_config { get; set; }
}

/// <summary>Asks for the server's time.</summary>
public sealed class SyncTimeAPIOperation() : UserOperation(Get, "/qmz/sync_time/");

/// <summary>The time request has nothing to say.</summary>
public sealed class SyncTimeAPIInput : OrvoAPIInput;

/// <summary>The server's time.</summary>
public class SyncTimeAPIOutput : OrvoAPIOutput
{
    /// <summary>Milliseconds since 1970. An answer without it fails, or it would set the game's clock to that year.</summary>
    [JsonRequired]
    public long utc_time { get; set; }
}
