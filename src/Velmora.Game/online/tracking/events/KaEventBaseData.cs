using System.Globalization;

namespace KaEventSystem;

/// <summary>What every batch says of the install and the session. The members are in the order of the wire.</summary>
public class KaEventBaseData
{
    public const string ka_event_date_time_format = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'";

    public string? ad_sdk_version { get; set; }
    public string? country { get; set; }
    public string? bundle_id { get; set; }
    public string? app_name { get; set; }
    public string? platform { get; set; }
    public string? app_version { get; set; }
    public string? os_version { get; set; }
    public bool wifi { get; set; }
    public string? country_code { get; set; }
    public string? user_id { get; set; }
    public string? customer_user_id { get; set; }
    public string? user_group { get; set; }
    public string? device_type { get; set; }
    public string? idfv { get; set; }
    public string? idfa { get; set; }
    public string? android_id { get; set; }

    /// <summary>The advertising id.</summary>
    public string? gaid { get; set; }

    public string? session { get; set; }

    /// <summary>When this install was first launched.</summary>
    public string? init_time { get; set; }

    /// <summary>When the batch was uploaded.</summary>
    public string? time { get; set; }

    /// <summary>The device's time in the form of all of the tracker's times.</summary>
    public static string CurrentTimeText() =>
        Time.DeviceUtcNow.ToString(ka_event_date_time_format, CultureInfo.InvariantCulture);

    public bool IsAdvertiseIDConfiged() => !string.IsNullOrEmpty(gaid);

    public void SetAdvertiseId(string? advertiseId) => gaid = advertiseId;

    /// <summary>Takes over everything but the time.</summary>
    public virtual void PopulateData(KaEventBaseData? source)
    {
        if (source is null)
        {
            return;
        }

        session = source.session;
        init_time = source.init_time;
        user_group = source.user_group;
        bundle_id = source.bundle_id;
        app_name = source.app_name;
        app_version = source.app_version;
        os_version = source.os_version;
        country_code = source.country_code;
        user_id = source.user_id;
        wifi = source.wifi;
        customer_user_id = source.customer_user_id;
        idfv = source.idfv;
        idfa = source.idfa;
        android_id = source.android_id;
        gaid = source.gaid;
        device_type = source.device_type;
        ad_sdk_version = source.ad_sdk_version;
        platform = source.platform?.ToLowerInvariant() ?? platform;
        country = source.country_code;
    }
}
